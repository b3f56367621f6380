/*
 * Describes kinds of room as sequences of furnishing steps. Nothing is placed until Furnish is
 * invoked with a Dresser, so sizes, wing and room number are read afresh for that room. The order
 * is a priority: a step claims space, and a later one shifts its prop or leaves it out where it
 * does not fit. Schoolroom and HallOf hold sequences shared by two dressings, and And returns a
 * copy with steps appended. Random choices come from the Dresser's single generator, so adding or
 * moving a Posters or Scatter call changes the draws after it.
 */
using static LastBell.Content.Palette;
using static LastBell.Content.Props;

namespace LastBell.Content;

/// <summary>A way to furnish a room. Each begins with what names the room and ends with what fills the gaps.</summary>
public sealed partial record Dressing(string Name, Action<Dresser> Furnish)
{
    /// <summary>Windows and pictures, and the whole floor left free.</summary>
    public static Dressing Plain { get; } = new("Room", d => d
        .Feature(Props.Clock, d.Front).Windows(d.Walls).Corners(Plant, TallPlant).Line(d.Walls, 3, Bench, Radiator)
        .Line(d.Walls, 1.6, Posters(d)).Bunting(d.Walls));

    /// <summary>
    /// The board is passed as a function because this one object serves many rooms, and the room
    /// number is known only once a Dresser arrives.
    /// </summary>
    public static Dressing Classroom { get; } = Schoolroom("Classroom", d => Artwork.Lesson(d.Room.Number));

    /// <summary>A classroom kept for pupils who are kept in, with their lines on the board.</summary>
    public static Dressing Detention { get; } = Schoolroom("Detention", _ => Artwork.Lines);

    /// <summary>
    /// Below 80 square metres a PupilsPlace facing the front replaces the TeachersDesk, which would
    /// face the other way. Its offset to the left is a fifth of the width, capped at 2.6 from 13 m
    /// on. The grid's front margin of 4.6 leaves space for it. Grid shrinks margins in small rooms:
    /// 9 wide by 8 deep gives two columns and two rows.
    /// </summary>
    static Dressing Schoolroom(string name, Func<Dresser, Material> board) => new(name, d => d
        .Feature(Blackboard(board(d)), d.Front)
        .Feature(Alphabet, d.Front).Feature(Props.Clock, d.Front, 0.74)
        .Windows([d.Left, d.Right, d.Back]).Corners(TallPlant, Cupboard(d.Wing.Accent), Plant, Bookcase(1))
        .Feature(Bookcase(), d.Front, 0.18).Feature(WorldMap, d.Right, 0.4).Feature(CoatHooks, d.Back)
        .Feature(NoticeBoard, d.Back, 0.25).Feature(Bin, d.Front, 0.7)
        .Near(d.FloorArea < 80 ? PupilsPlace(2) : TeachersDesk, -Math.Min(2.6, d.Width / 5), 2.3, d.FloorArea < 80 ? 0 : 180)
        .Grid(PupilsPlace, (2.6, 2.5), (2.6, 4.6, 2.4))
        .Line([d.Left, d.Right, d.Back], 0.7, Cubbies, Radiator, Bookcase(2, 2), FishTank, Sideboard(d.Wing.Lower.Main), Plant)
        .IfLarge(large => large.Line([d.Front], 1.5, Cubbies, Plant, Bookcase(3, 2)))
        .Line(d.Walls, 0.6, Posters(d)).Bunting(d.Left, d.Right, d.Back, d.Front).Near(RoundRug(1.3), d.Width / 4, 2.2)
        .Scatter(60, Papers));

    /// <summary>
    /// The long walls are worked out first because lockers, notice board and trophy case belong on
    /// them, whichever way the front happens to face.
    /// </summary>
    public static Dressing Lockers { get; } = new("Corridor", d =>
    {
        // Width is the length of the front wall, so when it exceeds the depth the front and back
        // are the long walls; a square room takes left and right. Except keeps the order of Walls,
        // so ends[0] is then the right wall, or otherwise the front.
        Side[] lengthwise = d.Width > d.Depth ? [d.Front, d.Back] : [d.Left, d.Right], ends = [.. d.Walls.Except(lengthwise)];
        var (first, second) = (Props.Lockers(d.Wing.Accent), Props.Lockers(Blue));
        // A pitch of 9 keeps windows few on the long walls, leaving space for lockers: 20 m takes
        // (20 - 0.5) / 9, so two, against four at the default 4.4. Line counts uses by position in
        // its list, not by prop, so naming each locker colour three times gives lockers six of the
        // ten turns.
        d.Floor(Covering.Checks(d.Wing.Lower.Main.Lighter(0.4f))).Windows(ends).Windows(lengthwise, curtains: false, pitch: 9)
            .Feature(NoticeBoard, lengthwise[0], 0.35).Feature(Bench, lengthwise[0], 0.35)
            .Feature(TrophyCase, lengthwise[1], 0.65).Feature(Poster(Artwork.NoRunning), lengthwise[1], 0.3)
            .Feature(Props.Clock, lengthwise[0]).Feature(AlarmBell, lengthwise[1]).Feature(Extinguisher, ends[0], 0.2)
            .Corners(TallPlant, Plant)
            .Line(lengthwise, 0.1, first, second, WaterFountain, first, Bench, second, first, Plant, second, Bin)
            .Line(d.Walls, 2.4, [.. Posters(d).Select(poster => poster.Hung(3.1))])
            .Bunting(lengthwise).Scatter(45, Papers, Backpack(2), Papers, Backpack(5));
    });

    /// <summary>
    /// Scatter takes props in list order, so the first ones matter more. A room 14 m square wants
    /// 196 / 55, so three extras: PlayTent, FoamMat and ToyBlocks; the rest of that list appears
    /// only in bigger rooms. The floor comes from Wing.Infants whatever the room's own wing, but
    /// does not replace one already set.
    /// </summary>
    public static Dressing PlayRoom { get; } = new("Play room", d => d
        .Floor(Wing.Infants.Floor).Feature(Alphabet, d.Front).Windows([d.Left, d.Right, d.Back])
        .Corners(PlayTent, Teddy, Balloons, TallPlant)
        .Line(d.Walls, 0.7, ToyChest, Cubbies, ToyBlocks, Beanbag(Purple), Bookcase(3, 2), Easel(1), Balloons, Beanbag(Orange))
        .Near(RoundRug(Math.Min(2.6, d.Width / 5)), 0, d.Depth / 2).Near(FoamMat, -d.Width / 3.4, d.Depth * 0.3)
        .Near(PlayTable, d.Width / 3.6, d.Depth * 0.35).Near(RockingHorse, -d.Width / 3.6, d.Depth * 0.68, 60)
        .IfLarge(large => large.Scatter(55, PlayTent, FoamMat, ToyBlocks, PlayTable, Teddy, Seesaw, Beanbag(Teal), FoamMat))
        .Scatter(45, ToyTrain, Ball(0), Balloons, Ball(2), Backpack(4)).Line(d.Walls, 1.1, Posters(d)).Bunting(d.Walls)
        .Line(d.Walls, 2.5, Cloud));

    public static Dressing Hall { get; } = HallOf("Hall", withPiano: true);

    /// <summary>A hall set out for an exam, with nothing in it to play.</summary>
    public static Dressing ExamHall { get; } = HallOf("Exam hall", withPiano: false);

    /// <summary>
    /// The stage is 5 m narrower than the hall, within 4.5 to 10: a width of 12 gives 7. The aisle
    /// is reserved before the chairs go in. In a hall 16 m square the grid makes two columns
    /// centred 2.6 m either side of the middle, clear of the aisle's 0.95 m half width.
    /// </summary>
    static Dressing HallOf(string name, bool withPiano) => new(name, d => d
        .Feature(Stage(Math.Clamp(d.Width - 5, 4.5, 10)), d.Front).Windows([d.Left, d.Right]).Corners(TallPlant)
        .If(withPiano, hall => hall.Feature(Piano, d.Left, 0.7)).Feature(TrophyCase, d.Back, 0.25).Feature(Portrait(Artwork.Crest), d.Back)
        .Feature(Props.Clock, d.Right).Feature(Loudspeaker, d.Front, 0.4).Feature(Loudspeaker, d.Front, 0.6)
        .Aisle(Covering.Carpet(Red), 1.9).Grid(_ => ChairRow(d.Wing.Accent), (5.2, 2.1), (3.2, 5.5, 3), usually: 10)
        
        .Line(d.Walls, 1.5, Bench, Radiator, Plant).Line(d.Walls, 0.9, Banner(0), Banner(1), Banner(2), Banner(3))
        .Bunting(d.Walls));

    /// <summary>
    /// The desk stands near the front with its back to the wall, so the grid for large rooms starts
    /// behind a 6.5 m margin. FilingCabinet is listed twice because Line refuses only the same list
    /// position twice running; two entries let a pair stand side by side.
    /// </summary>
    public static Dressing Office { get; } = new("Office", d => d
        .Floor(Wing.Staff.Floor).Feature(Portrait(Artwork.Warden), d.Front).Windows([d.Left, d.Right])
        .Near(OfficeDesk, 0, 2.2, 180).Corners(TallPlant, Safe, CoatStand, Plant)
        .Feature(Sofa(Forest), d.Right).Feature(TrophyCase, d.Front, 0.25).Feature(Props.Clock, d.Front, 0.7)
        .Feature(NoticeBoard, d.Left)
        .Line([d.Front, d.Left, d.Back], 0.25, FilingCabinet, FilingCabinet, Bookcase(2), WaterFountain, Sideboard(Brown), Bin,
            Sofa(Gold, 1.1))
        .IfLarge(large => large.Grid(i => i % 3 == 1 ? ReadingTable : OfficeDesk, (6, 4.5), (4, 6.5, 3.5), 180, usually: 4))
        .Near(Rug(Navy, d.Width / 2.6, d.Depth / 2.6), 0, d.Depth * 0.58)
        .Line(d.Walls, 1, Portrait(Artwork.Crest), Painting(2), WorldMap, Painting(0)).Scatter(40, Papers));

    /// <summary>
    /// The pitch across is a hair under the usable width, Width - 9, so the division gives just
    /// over 1 and Grid makes two columns, one towards each side. If the count exceeds what usually
    /// allows, the first widening of the pitch leaves one middle column. The reading tables come
    /// afterwards and take the space that remains. A gap of 0 sets the bookcases about 2 cm apart.
    /// </summary>
    public static Dressing Library { get; } = new("Library", d => d
        .Floor(Wing.Library.Floor).Feature(Sign("LIBRARY", Maroon), d.Front).Windows([d.Left, d.Right], pitch: 7)
        .Feature(Poster(Artwork.Read).Hung(2.3), d.Front).Feature(Sofa(Maroon), d.Front)
        .Feature(Sign("QUIET PLEASE", Forest), d.Right).Feature(Props.Clock, d.Back).Corners(TallPlant)
        .Line(d.Walls, 0, Bookcase(0, 6), Bookcase(1, 6), Bookcase(2, 5)).Line(d.Walls, 0.3, Bookcase(3, 2), Beanbag(Orange))
        .IfLarge(large => large.Grid(Stacks, (d.Width - 9.01, 3.6), (4.5, 4, 4), usually: 6))
        .Grid(_ => ReadingTable, (5.5, 4.4), (3.4, 3.6, 3.2), usually: 6).Near(BookTrolley, d.Width / 3, d.Depth / 2, 70)
        .Near(Rug(Gold, d.Width / 4, d.Depth / 2), 0, d.Depth / 2).Scatter(45, BookHeap, Papers));

    /// <summary>
    /// LabBench is passed as a function, so Grid gives each bench its own index. The pipes appear
    /// only in a room at least 4.5 m high, since Frieze returns early below that.
    /// </summary>
    public static Dressing Lab { get; } = new("Laboratory", d => d
        .Floor(Wing.Science.Floor).Feature(Blackboard(Artwork.Chalk("H2O + fizz\n= BOOM!")), d.Front)
        .Feature(Framed(Artwork.Elements, 2.6, 1.5, Navy).Hung(2.6), d.Front, 0.2)
        .Windows([d.Left, d.Right], curtains: false).Feature(ModelSkeleton, d.Front, 0.72).Feature(Props.Clock, d.Front)
        .Feature(Extinguisher, d.Back).Corners(FlaskShelves, Cupboard(d.Wing.Accent))
        .Line([d.Left, d.Right, d.Back], 0.5, Sink, FlaskShelves, LabBench(1), Barrel(Lime), FishTank)
        .Grid(LabBench, (4.4, 3), (3.4, 3.4, 2.8), usually: 9)
        .Line(d.Walls, 1, Poster(Artwork.Danger), Poster(0), Poster(4)).Frieze(Pipes, d.Left, d.Right)
        .Scatter(60, PaintSplash(3), PaintSplash(5)));

    /// <summary>
    /// The counter claims the middle of the front wall before Line fills both sides of it with
    /// appliances. The grid keeps 4 m clear in front: a room 14 wide and 12 deep gets four tables,
    /// 2.3 m either side of the centre and 4.8 and 8.4 m back.
    /// </summary>
    public static Dressing Cafeteria { get; } = new("Cafeteria", d => d
        .Floor(Wing.Canteen.Floor).Feature(ServingCounter, d.Front)
        .Feature(Framed(Artwork.Menu, 2.6, 1.3, Wood).Hung(3.3), d.Front).Windows([d.Left, d.Right, d.Back])
        .Line([d.Front], 0.15, Fridge, Stove, Sink, ServingCounter).Line([d.Front], 0.5, Pans).Feature(SnackMachine, d.Right, 0.7)
        .Feature(Props.Clock, d.Right).Corners(TallPlant)
        .Line([d.Left, d.Right, d.Back], 2.2, WheelieBin, WaterFountain, Radiator, Plant)
        .Grid(DiningTable, (4.6, 3.6), (3.2, 4, 2.8), usually: 9)
        .Line(d.Walls, 1, Poster(1), Painting(3), Poster(4)).Bunting(d.Walls));

    /// <summary>
    /// Appliances go along the front before the corners are filled. Corners tries each corner once
    /// and moves on, so Sacks or Cartons are left out where an appliance already stands.
    /// </summary>
    public static Dressing Kitchen { get; } = new("Kitchen", d => d
        .Floor(Covering.Checks(Sky)).Line([d.Front], 0.15, Stove, Sink, ServingCounter, Fridge, Stove).Line([d.Front], 0.5, Pans)
        .Windows([d.Left, d.Right], curtains: false).Feature(Props.Clock, d.Right).Feature(Extinguisher, d.Left)
        .Corners(Sacks, Cartons).Line([d.Left, d.Right, d.Back], 0.4, Fridge, Sink, StorageRack(1), Stove, Sacks)
        .Line(d.Walls, 1.5, Pans, Poster(1)).Frieze(Pipes, d.Left, d.Right).Scatter(70, Puddle));

    /// <summary>
    /// The high sill needs a room of at least 2.4 + 1.6 + 0.7 = 4.7 m, or Windows adds none. The
    /// court leaves 1.7 m at each side and 1.2 m at front and back. WallBars is alone in its list,
    /// so Line may repeat it without a break.
    /// </summary>
    public static Dressing Gym { get; } = new("Gym", d => d
        .Floor(Covering.Planks).Feature(BasketballHoop, d.Front).Feature(BasketballHoop, d.Back)
        .Feature(Framed(Artwork.Score, 2.2, 1.1, Red).Hung(3.5), d.Front, 0.25)
        .Line([d.Left], 1.6, WallBars).Windows([d.Right], curtains: false, sill: 2.4, height: 1.6)
        .Near(Court(d.Width - 3.4, d.Depth - 2.4), 0, d.Depth / 2)
        .Line([d.Front, d.Right, d.Back], 1.4, BallRack, GymMats, Bench, VaultingBox, WeightRack, Bench)
        .Feature(Props.Clock, d.Right)
        .Line(d.Walls, 1.2, Poster(Artwork.Team), Banner(0), Banner(2)).Bunting(d.Walls)
        .Scatter(50, TrafficCone));

    /// <summary>
    /// Grid adds the row number to the index, which staggers the tables: with three columns the
    /// first row gets 0, 1, 2 and the second 4, 5, 6, so the PaintTable moves from the first column
    /// to the last. Scatter wants a splash for each 11 square metres, up to 30, and starts the
    /// eight again when they run out.
    /// </summary>
    public static Dressing ArtRoom { get; } = new("Art room", d => d
        .Feature(Sign("ART", Purple), d.Front).Windows([d.Left, d.Right]).Corners(Bust, TallPlant).Feature(Sink, d.Back, 0.3)
        .Line(d.Walls, 0.8, Easel(0), Cubbies, Easel(1), Sideboard(Yellow), Easel(2), PaintTable, Easel(3))
        .Grid(i => i % 3 == 0 ? PaintTable : Easel(i), (5.2, 3.4), (3.2, 3.4, 3), yaw: 170, usually: 6)
        .Line(d.Walls, 0.8, Painting(0), Painting(1), Painting(2), Painting(3)).Bunting(d.Walls)
        .Scatter(11, [.. Enumerable.Range(0, 8).Select(PaintSplash)]));

    /// <summary>
    /// Corners fills the front pair first, so the two loudspeakers go to the front and the plants
    /// to the back. In a large room chairs and stands alternate; with two columns the second row is
    /// swapped, making a chequered pattern.
    /// </summary>
    public static Dressing MusicRoom { get; } = new("Music room", d => d
        // The instruments are the level's to place, each one playable: a stranger tries every piano he sees.
        .Feature(Framed(Artwork.Stave, 3.2, 1.9, Wood).Hung(2.7), d.Front)
        .Windows([d.Left, d.Right]).Corners(Loudspeaker, Loudspeaker, TallPlant, Plant)
        .Near(RoundRug(Math.Min(2.4, d.Width / 5)), 0, d.Depth / 2)
        .Line([d.Left, d.Right, d.Back], 0.9, ChairRow(d.Wing.Accent, 3), MusicStand, Cubbies, MusicStand, Bench)
        .IfLarge(large => large.Grid(i => i % 2 == 0 ? ChairRow(Yellow, 2) : MusicStand, (3.5, 3), (4, 6, 3.5), usually: 6))
        .Line(d.Walls, 0.7, Guitar(Orange), Guitar(Red), Poster(2), Guitar(Blue)).Feature(Props.Clock, d.Back).Bunting(d.Walls));

    /// <summary>
    /// The stage is 8 m narrower than the room, within 4.5 to 7, so a width of 14 gives 6. The
    /// trunk and the rail are asked for at odd angles, on opposite sides of the middle.
    /// </summary>
    public static Dressing DramaStore { get; } = new("Drama store", d => d
        .Floor(Covering.DarkPlanks).Feature(Stage(Math.Clamp(d.Width - 8, 4.5, 7)), d.Front)
        .Corners(Spotlight, Spotlight, Cartons, Bust)
        .Line(d.Walls, 0.4, CostumeRail, Trunk, CastleFlat, DressingTable, CostumeRail, ModelSkeleton, Sofa(Red), Crate,
            CoatStand)
        .Near(Trunk, d.Width / 4, d.Depth * 0.6, 200).Near(CostumeRail, -d.Width / 4, d.Depth * 0.55, 160)
        .Near(Rug(Purple, d.Width / 3, d.Depth / 3), 0, d.Depth * 0.55)
        .IfLarge(large => large.Scatter(70, CastleFlat, Spotlight, CostumeRail, Cartons, Trunk))
        .Line(d.Walls, 1.2, Poster(Artwork.Masks).Hung(3.1), WallLamp, Banner(1), Banner(2)).Bunting(d.Walls));

    /// <summary>
    /// In a large room the racks go first, in two columns made by the same near-full-width pitch as
    /// the library's stacks, and the cartons and crates then use the floor they leave. Lamp and
    /// cobweb are hung, so Line holds back whichever has been used more and leaves a gap rather
    /// than repeat it.
    /// </summary>
    public static Dressing StoreRoom { get; } = new("Store room", d => d
        .Floor(Covering.Concrete).Corners(Cartons, MopBucket, Stepladder, Barrel(Blue)).Feature(FuseBox, d.Right)
        .Line(d.Walls, 0.2, StorageRack(0), StorageRack(1), Cartons, StorageRack(2), Crate, Cupboard(Green), Barrel(Red),
            WetFloorSign)
        .IfLarge(large => large.Grid(StorageRack, (d.Width - 9.01, 3.6), (4.5, 4, 4), yaw: 180, usually: 6))
        .Grid(i => i % 2 == 0 ? Cartons : Crate, (4.5, 4.5), (3.6, 3.6, 3.6), yaw: 170, usually: 4)
        .Line(d.Walls, 3, WallLamp.Hung(3.4), Cobweb.Hung(3.5))
        .Frieze(Pipes, d.Front, d.Left).Scatter(55, Papers, TrafficCone, Puddle));

    /// <summary>
    /// The bulky extras are scattered before the puddles and papers, so they get first choice of
    /// the floor. A room 13 m square wants 169 / 60, so two of them, then 169 / 35, so four of the
    /// small things.
    /// </summary>
    public static Dressing Basement { get; } = new("Basement", d => d
        .Floor(Covering.Concrete).Feature(Boiler, d.Front).Feature(FuseBox, d.Right).Feature(Poster(Artwork.Danger), d.Front, 0.3)
        .Corners(Barrel(Wood), Cartons, Tyres, Crate)
        .Line(d.Walls, 1, Standpipe, Crate, Barrel(Teal), StorageRack(3), Sacks, Standpipe, Timber, Cartons, MopBucket)
        .Line(d.Walls, 1.6, WallLamp, Cobweb)
        .Frieze(Pipes, d.Walls).IfLarge(large => large.Scatter(60, Cartons, Barrel(Teal), Sacks, Crate))
        .Scatter(35, Puddle, Papers));

    /// <summary>
    /// Workbench, ToolBoard and the sign all ask for the middle of the front wall. Where Room.Fits
    /// refuses one there, Feature tries a quarter of a metre to one side, then the other, and so on
    /// outward before turning to the next wall.
    /// </summary>
    public static Dressing Workshop { get; } = new("Workshop", d => d
        .Floor(Covering.Concrete).Feature(Workbench, d.Front).Feature(ToolBoard, d.Front)
        .Feature(Sign("WORKSHOP", Forest), d.Front).Windows([d.Left], curtains: false)
        .Corners(Sacks, Timber, Barrel(Red), Stepladder)
        .Line(d.Walls, 0.5, StorageRack(2), Workbench, Timber, Crate, Workbench, Cupboard(Orange))
        .Feature(Poster(Artwork.Danger), d.Front, 0.75).Line(d.Walls, 1.6, ToolBoard, WallLamp)
        .Grid(i => i % 2 == 0 ? Workbench : Sawhorse, (5, 4), (3.6, 3.8, 3.2), yaw: 180, usually: 4)
        .Frieze(Pipes, d.Front, d.Back)
        .Scatter(45, TrafficCone, PaintSplash(1)));

    /// <summary>
    /// The washers take the front wall before windows and corners are dealt with. Line does not use
    /// one list position twice running, so the three colours do not repeat side by side there.
    /// </summary>
    public static Dressing Laundry { get; } = new("Laundry", d => d
        .Floor(Wing.Laundry.Floor).Feature(Sign("LAUNDRY", Blue).Hung(2.2), d.Front)
        .Line([d.Front], 0.1, Washer(Sky), Washer(Pink), Washer(Mint)).Windows([d.Left], curtains: false)
        .Corners(MopBucket, LaundryBasket)
        .Line([d.Left, d.Right, d.Back], 0.5, LinenShelves, Sink, LaundryBasket, Washer(Yellow), Washer(Sky), IroningBoard)
        .Grid(i => i % 2 == 0 ? IroningBoard : LaundryBasket, (4.2, 3.8), (3.4, 3.6, 3.2), yaw: 15, usually: 6)
        .Line(d.Walls, 0.4, WashingLine).Frieze(Pipes, d.Walls).Scatter(45, Puddle));

    /// <summary>
    /// No floor is chosen here, so the tunnel keeps what its room already has. The second Line puts
    /// Shoring and lamps only where the first has left the wall free.
    /// </summary>
    public static Dressing Tunnel { get; } = new("Tunnel", d => d.Line(d.Walls, 2.5, Rocks, Timber, Sacks, Rocks, Barrel(Wood))
        .Line(d.Walls, 1.5, Shoring, WallLamp.Hung(2.4)).Scatter(30, Puddle));

    /// <summary>This dressing with more done after it.</summary>
    public Dressing And(Action<Dresser> more) => this with { Furnish = Furnish + more };

    /// <summary>Every poster and painting once, from a different one in each room.</summary>
    static Prop[] Posters(Dresser d) =>
        [.. Enumerable.Range(d.Pick(10), 10).Select(i => i % 10)
            .Select(i => i is > 0 and < 9 && i % 2 == 0 ? Painting(i / 2) : Poster((i + 1) / 2))];
}
