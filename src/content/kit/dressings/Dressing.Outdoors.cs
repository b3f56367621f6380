/*
 * Furnishes yards, gardens, fields, porches and roofs as sequences of Dresser calls, run when
 * Furnish is invoked. Earlier calls claim their space and later ones fill what is left, so trees
 * and large pieces come before the small litter. Windows and Frieze do nothing when
 * Room.IsOutdoors, and none of these sequences calls them.
 */
using static LastBell.Content.Props;

namespace LastBell.Content;

public sealed partial record Dressing
{
    /// <summary>
    /// Width in metres of the lawn that Verges leaves round the ground, which needs a shorter side
    /// of at least 4 * 2.6 = 10.4. A yard 20 wide and 15 deep gets its ground from 7.4 left to 7.4
    /// right, and from 2.6 to 12.4 back.
    /// </summary>
    const double Verge = 2.6;

    public static Dressing Yard { get; } = new("Yard", d => Verges(d, Covering.Paving)
        .Corners(Tree(0), Tree(2), Tree(1), Tree(0)).Feature(Swings, d.Front, 0.3).Feature(Goal, d.Right)
        .Feature(Flagpole, d.Front, 0.6).Feature(Props.Clock, d.Back)
        .Near(Slide, d.Width / 3.4, 4.6, 200).Near(Sandpit, -d.Width / 2 + 4.5, d.Depth * 0.45)
        .Near(Seesaw, d.Width / 2 - 5, d.Depth * 0.7, 70).Near(Hopscotch, -d.Width / 9, d.Depth * 0.6, 10)
        .Line(d.Walls, 3.5, Ivy, Drainpipe).Line(d.Walls, 1.5, ParkBench, FlowerBed, LampPost, Bush, WheelieBin, Bush, FlowerBed)
        
        .Near(RoundRug(2), d.Width / 8, d.Depth / 2).Near(PicnicTable, -d.Width / 3.5, d.Depth * 0.75, 80)
        .Scatter(110, TrafficCone, Papers));

    /// <summary>
    /// The aisle is reserved before the beds are set out, which keeps the middle path clear when
    /// Grid comes to place them.
    /// </summary>
    public static Dressing Garden { get; } = new("Garden", d => d
        .Floor(Covering.Grass).Aisle(Covering.Paving, 2.2).Feature(Shed, d.Front, 0.25)
        .Corners(Tree(1), Tree(2), Tree(0), Tree(1))
        .Near(Scarecrow, d.Width / 4, 3.5, 190)
        .Line(d.Walls, 3, Ivy, Drainpipe)
        .Line(d.Walls, 1, Sunflowers, Bush, FlowerBed, ParkBench, Bush, Barrel(Palette.Wood), FlowerBed)
        .Grid(VegetableBed, (4.2, 3.2), (3.5, 5.5, 3.5), usually: 12).Near(Wheelbarrow, -d.Width / 5, 4, 120)
        .Scatter(12, Tufts));

    /// <summary>Open grass with a border, for games that need the whole ground.</summary>
    public static Dressing Field { get; } = new("Field", d => d
        .Floor(Covering.Grass).Corners(Tree(0), Tree(2), Tree(1), Tree(0)).Line(d.Walls, 4, Ivy, Drainpipe)
        .Line(d.Walls, 3, Bush, ParkBench, FlowerBed, LampPost)
        .Scatter(16, Tufts));

    public static Dressing Porch { get; } = new("Porch", d => d.Corners(Bush, TallPlant).Line(d.Walls, 1, FlowerBed, LampPost));

    /// <summary>
    /// Corners cycles through its props, so the single Chimney is tried in all four corners.
    /// </summary>
    public static Dressing Roof { get; } =
        new("Roof", d => d.Corners(Chimney).Line(d.Walls, 4, RoofFan, Crate, Barrel(Palette.Blue)).Scatter(50, Puddle));

    /// <summary>A ground with a strip of lawn all round it, if the yard is big enough and has no floor of its own.</summary>
    static Dresser Verges(Dresser d, Covering ground) => d.Room.Floor is not null || Math.Min(d.Width, d.Depth) < 4 * Verge
        ? d
        : d.Floor(Covering.Grass).Lay(ground, (Verge - d.Width / 2, Verge), (d.Width / 2 - Verge, d.Depth - Verge))
            .Paths(ground, Verge);
}
