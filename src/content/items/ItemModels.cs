/*
 * Keeps one table of designs, each joining a title, a recipe that builds the mesh, a rule for
 * holding it and the look of its icon. Of runs the recipe, then sizes and centres the result;
 * IconOf and HoldOf both start from that finished mesh. The hold rules are functions of the mesh
 * because they measure its bounds or cut a slice through it, so a changed recipe moves the grip
 * with it. Each lookup indexes the table, so a kind without a design, such as None, throws
 * KeyNotFoundException.
 */
using static LastBell.Content.Palette;
using Kind = LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>The model, icon, title and hold of every kind of thing that can be carried.</summary>
public static class ItemModels
{
    /// <summary>Metres between the carrying hands and the chest.</summary>
    const float RoomBehindHands = .08f;

    /// <summary>The roll in the hand of something that stands on its tip.</summary>
    const float TipUp = 140;

    /// <summary>The pitch in the hand of something that lies flat.</summary>
    const float FaceBack = -70;

    /// <summary>
    /// These must stay above the table: static fields are set in the order they are written, and
    /// the table copies these angles while it is being filled. Below it, they would be copied as
    /// zeros. The rings, book, pizza and cucumber use fromAbove, since they lie flat.
    /// </summary>
    static readonly Vector3 fromAbove = new(50, 200, 0), aslant = new(12, 195, 35), fromTheSide = new(22, 235, 0);

    /// <summary>
    /// A new kind needs just an entry here, as Kinds, titles, icons and holds are all read from it.
    /// The recipes and holds are stored as delegates, so filling the table builds no mesh. Size
    /// shrinks a shared recipe: the 25 kg weight is the 50 kg block at .8.
    /// </summary>
    static readonly Dictionary<Kind, Design> designs = new()
    {
        [Kind.Ladder] = new("Ladder", BulkyItems.Ladder, InArms(.75f, roll: 78)) { IconAngles = aslant },
        [Kind.Chair] = new("Chair", BulkyItems.SchoolChair, InArms(1, roll: 20)),
        [Kind.Musical_chair] = new("Party chair", BulkyItems.PartyChair, InArms(1, roll: 20)) { Size = .87 },
        [Kind.LiberaryChair] = new("Library chair", BulkyItems.LibraryChair, InArms(.85f, roll: 20)),
        [Kind.Table] = new("Table", BulkyItems.Table, InArms(.7f)),
        [Kind.Barrel] = new("Barrel", BulkyItems.Barrel, InArms(.85f)),
        [Kind.Box] = new("Box", BulkyItems.Crate, InArms(.85f)),
        [Kind.TrashBin] = new("Bin", BulkyItems.Bin, InArms(.9f)),
        [Kind.Trolley] = new("Trolley", BulkyItems.Trolley, InArms(.85f)) { IconAngles = fromTheSide },
        [Kind.Tyre] = new("Tyre", BulkyItems.Tyre, InArms(1)),
        [Kind.Weight50] = new("50 kg weight", m => BulkyItems.BlockWeight(m, "50", Charcoal), InArms(1)),
        [Kind.Weight25] = new("25 kg weight", m => BulkyItems.BlockWeight(m, "25", Purple), InArms(1)) { Size = .8 },
        [Kind.Weight3] = new("3 kg weight", m => BulkyItems.Kettlebell(m, "3", Red), Dangling(.8f)),
        [Kind.Weight2] = new("2 kg weight", m => BulkyItems.Kettlebell(m, "2", Blue), Dangling(.8f)) { Size = .9 },
        [Kind.Weight1] = new("1 kg weight", m => BulkyItems.Kettlebell(m, "1", Green), Dangling(.8f)) { Size = .8 },

        [Kind.Key] = new("Key", ToolItems.DoorKey, InHand(.8f, .6f, TipUp)) { IconAngles = aslant },
        [Kind.DrawerKey] = new("Drawer key", ToolItems.DrawerKey, InHand(.85f, .7f, TipUp)) { IconAngles = aslant },
        [Kind.Knob] = new("Door knob", ToolItems.Knob, InHand(.7f)) { IconAngles = new(12, 220, 0) },
        [Kind.Valve] = new("Valve wheel", ToolItems.Valve, ByItsEdge(.65f)),
        [Kind.Switch] = new("Lever", ToolItems.Lever, Dangling(.75f, .75f)),
        [Kind.Hammer] = new("Hammer", ToolItems.Hammer, Wielded(.9f, .2f)) { IconAngles = aslant },
        [Kind.Axe] = new("Axe", ToolItems.Axe, Wielded(.9f, .15f)) { IconAngles = aslant },
        [Kind.Shovel] = new("Shovel", ToolItems.Shovel, InHand(.85f, .75f, TipUp)) { IconAngles = aslant },
        [Kind.Gun] = new("Flame gun", ToolItems.FlameGun, Wielded(.9f, .25f, roll: -10)),
        [Kind.WhitePaintBrush] = new("White brush", m => ToolItems.Brush(m, White), InHand(.8f)) { IconAngles = aslant },
        [Kind.YellowPaintBrush] = new("Yellow brush", m => ToolItems.Brush(m, Yellow), InHand(.8f)) { IconAngles = aslant },
        [Kind.PaintBucket] = new("Tin of paint", ToolItems.PaintTin, Dangling(.75f)),
        [Kind.FuelGallon] = new("Fuel can", ToolItems.FuelCan, Dangling(.75f, .75f)),
        [Kind.Wire] = new("Wire", ToolItems.Cable, InHand(.7f)),

        [Kind.Ball] = new("Ball", ToyItems.BeachBall, InArms(1)),
        [Kind.BasketBall] = new("Basketball", ToyItems.Basketball, InArms(1)),
        [Kind.Triangle] = new("Triangle", m => ToyItems.ShapeBlock(m, 3, Green), ByItsEdge(.65f)),
        [Kind.Square] = new("Square", m => ToyItems.ShapeBlock(m, 4, Blue), ByItsEdge(.65f)),
        [Kind.Round] = new("Circle", m => ToyItems.ShapeBlock(m, 28, Red), ByItsEdge(.65f)),
        [Kind.BlueRing] = Ring("Blue ring", .27, Blue),
        [Kind.GreenRing] = Ring("Green ring", .24, Green),
        [Kind.YellowRing] = Ring("Yellow ring", .21, Yellow),
        [Kind.RedRing] = Ring("Red ring", .18, Red),
        [Kind.PuzzlePartGreen] = new("Green jigsaw piece", m => ToyItems.JigsawPiece(m, Green), InHand(.7f)),
        [Kind.PuzzlePartRed] = new("Red jigsaw piece", m => ToyItems.JigsawPiece(m, Red), InHand(.7f)),
        [Kind.PuzzlePartBlue] = new("Blue jigsaw piece", m => ToyItems.JigsawPiece(m, Blue), InHand(.7f)),
        [Kind.Book] = new("Book", ToyItems.Book, ByItsEdge(.6f, FaceBack)) { IconAngles = fromAbove },

        [Kind.RedFlask] = new("Red flask", m => SupplyItems.ConicalFlask(m, Red), Dangling(.7f, .7f)),
        [Kind.GreenFlask] = new("Green flask", m => SupplyItems.RoundFlask(m, Green), Dangling(.7f, .7f)),
        [Kind.YellowFlask] = new("Yellow flask", m => SupplyItems.ConicalFlask(m, Yellow), Dangling(.7f, .7f)),
        [Kind.BlueFlask] = new("Blue flask", m => SupplyItems.RoundFlask(m, Blue), Dangling(.7f, .7f)),
        [Kind.Acid] = new("Acid", SupplyItems.AcidBottle, Dangling(.7f, .8f)),
        [Kind.WashingPowder] = new("Washing powder", SupplyItems.PowderBox, ByItsEdge(.65f)),
        [Kind.Cucumber] = new("Cucumber", SupplyItems.Cucumber, ByItsEdge(.65f)) { IconAngles = fromAbove },
        [Kind.Meat] = new("Meat", SupplyItems.Drumstick, InHand(.75f)),
        [Kind.Pizza] = new("Pizza", SupplyItems.Pizza, ByItsEdge(.6f, FaceBack)) { IconAngles = fromAbove },
        [Kind.RedSauce] = new("Red sauce", SupplyItems.SauceBottle, InHand(.7f, .3f)),
        [Kind.Tomato] = new("Tomato", SupplyItems.Tomato, ByItsEdge(.65f)),
    };

    /// <summary>
    /// Filled by IconOf as icons are asked for, so one texture serves each kind.
    /// </summary>
    static readonly Memo<Kind, ModelTexture> icons = new();

    /// <summary>Every kind but <see cref="Kind.None"/>.</summary>
    public static IReadOnlyCollection<Kind> Kinds => designs.Keys;

    /// <summary>At its size in the world, facing +z, with the origin under the middle of its bounds.</summary>
    public static Mesh Of(Kind kind) => Model.Of(kind, m =>
    {
        var design = designs[kind];
        // Built once on its own, because the middle of the bounds is known only when all the
        // pieces are in place.
        var pieces = new MeshBuilder { Detail = 1.2 };
        design.Recipe(pieces);
        var mesh = pieces.Build();
        var middle = mesh.Bounds.Center;
        // The offset is multiplied by the size because the move comes after the scaling. With a
        // size of .8 and a middle at x = .1, the scaled middle lies at .08, so the mesh is moved
        // by -.08.
        m.Add(mesh).Scale(design.Size).On(-middle.X * design.Size, 0, -middle.Z * design.Size);
    });

    /// <summary>
    /// The key is handed back to the lambda, which can then be static and capture nothing.
    /// </summary>
    public static ModelTexture IconOf(Kind kind) =>
        icons.Get(kind, static kind => new ModelTexture(192, Of(kind)) { ViewAngles = designs[kind].IconAngles });

    public static string TitleOf(Kind kind) => designs[kind].Title;

    /// <summary>
    /// The rule gets the mesh after sizing, so its measures are those of the model that is shown
    /// and need no further correction for Size.
    /// </summary>
    public static ItemHold HoldOf(Kind kind) => designs[kind].Hold(Of(kind));

    /// <summary>
    /// The radius goes to the recipe and not to Size, so that rings of .18 to .27 keep the same
    /// thickness and differ only in width.
    /// </summary>
    static Design Ring(string title, double radius, Color color) =>
        new(title, m => ToyItems.Ring(m, radius, color), ByItsEdge(.65f, FaceBack)) { IconAngles = fromAbove };

    /// <summary>By its middle, or by its near edge if it would otherwise reach into Pimble's chest.</summary>
    static Func<Mesh, ItemHold> InArms(float scale, float roll = 0) => mesh => ItemHold.Around(ParentType.InsideMainBody,
        mesh.Bounds.Center with { Z = Math.Min(0, mesh.Bounds.Min.Z + RoomBehindHands / scale) },
        Quaternion.Euler(new(0, 0, roll)), scale);

    /// <summary>Face on and leaning out from under Pimble's big head, so that the camera behind him sees it.</summary>
    /// <param name="grip">Where the fist closes, as a share of the model's height.</param>
    static Func<Mesh, ItemHold> InHand(float scale, float grip = .15f, float roll = -40) => mesh =>
        ItemHold.Around(ParentType.InsideHand, SliceOf(mesh, grip).Center, Quaternion.Euler(new(15, 0, roll)), scale);

    /// <summary>
    /// Gripped near the top, with a slight roll of 15 in place of -40, so that the weight hangs
    /// below the fist. Bottles and cans pass a lower grip, .7 to .8 of the height, to be held by
    /// the neck or handle.
    /// </summary>
    static Func<Mesh, ItemHold> Dangling(float scale, float grip = .95f) => InHand(scale, grip, roll: 15);

    /// <summary>
    /// The fist closes at half the height, a little in from the -x edge. The model is centred, so
    /// Min.X is minus half its width: for a width of .4 it is -.2, and the grip lies at -.17.
    /// </summary>
    static Func<Mesh, ItemHold> ByItsEdge(float scale, float pitch = 15) => mesh => ItemHold.Around(
        ParentType.InsideHand, mesh.Bounds.Center with { X =
            .85f * mesh.Bounds.Min.X }, Quaternion.Euler(new(pitch, 0, 0)), scale);

    /// <summary>With its working side (+x) ahead, ready to be swung or aimed.</summary>
    static Func<Mesh, ItemHold> Wielded(float scale, float grip, float roll = -30) => mesh => ItemHold.Around(
        ParentType.InsideHand, SliceOf(mesh, grip).Center, Quaternion.Euler(new(15, 0, roll)) * Quaternion.Yaw(-90), scale);

    /// <summary>The bounds of a thin level cut through the model.</summary>
    static Bounds SliceOf(Mesh mesh, float share)
    {
        // Counts from y = 0, so it relies on Of having stood the model on the origin. A share of
        // .25 on a model .8 high cuts at .2.
        float height = mesh.Bounds.Size.Y * share;
        var bounds = Bounds.Empty;
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            // Walks the edges of each triangle: from corners 0 and 1 to the next index, and from
            // corner 2 back to corner 0.
            var from = mesh.Vertices[mesh.Indices[i]].Position;
            var to = mesh.Vertices[mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            // Takes only edges that rise through the level. A triangle that crosses it has just
            // one such edge, and neighbours run along a shared edge in opposite directions, so no
            // crossing is missed on a closed mesh. Level edges fail the test, which also keeps
            // Fraction from dividing by zero.
            if (from.Y <= height && height < to.Y)
                bounds = bounds.Including(Vector3.Lerp(from, to, Maths.Fraction(from.Y, to.Y, height)));
        }
        // Still empty if nothing crosses the level, as with a share of 1, where no corner is
        // higher than the cut. Grips must therefore stay below 1.
        return bounds;
    }

    /// <summary>
    /// Recipe works at the design's own scale, and Hold runs later on the finished mesh.
    /// </summary>
    sealed record Design(string Title, Action<MeshBuilder> Recipe, Func<Mesh, ItemHold> Hold)
    {
        public double Size { get; init; } = 1;
        public Vector3 IconAngles { get; init; } = new(18, 200, 0);
    }
}
