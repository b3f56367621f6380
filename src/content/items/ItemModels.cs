using System.Collections.Concurrent;
using static LastBell.Content.Palette;
using Kind = LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>The model, icon, title and hold of every kind of thing that can be carried.</summary>
public static class ItemModels
{
    const float RoomBehindHands = .12f;

    static readonly Vector3 fromAbove = new(50, 200, 0), aslant = new(12, 195, 35), fromTheSide = new(22, 235, 0);

    static readonly Dictionary<Kind, Design> designs = new()
    {
        [Kind.Ladder] = new("Ladder", BulkyItems.Ladder, InArms(.6f)) { IconAngles = aslant },
        [Kind.Chair] = new("Chair", BulkyItems.SchoolChair, InArms(.7f)),
        [Kind.Musical_chair] = new("Party chair", BulkyItems.PartyChair, InArms(.8f)) { Size = .87 },
        [Kind.LiberaryChair] = new("Library chair", BulkyItems.LibraryChair, InArms(.6f)),
        [Kind.Table] = new("Table", BulkyItems.Table, InArms(.55f)),
        [Kind.Barrel] = new("Barrel", BulkyItems.Barrel, InArms(.55f)),
        [Kind.Box] = new("Box", BulkyItems.Crate, InArms(.55f)),
        [Kind.TrashBin] = new("Bin", BulkyItems.Bin, InArms(.6f)),
        [Kind.Trolley] = new("Trolley", BulkyItems.Trolley, InArms(.5f)) { IconAngles = fromTheSide },
        [Kind.Tyre] = new("Tyre", BulkyItems.Tyre, InArms(.8f)),
        [Kind.Weight50] = new("50 kg weight", m => BulkyItems.BlockWeight(m, "50", Charcoal), InArms(.8f)),
        [Kind.Weight25] = new("25 kg weight", m => BulkyItems.BlockWeight(m, "25", Purple), InArms(.9f)) { Size = .8 },
        [Kind.Weight3] = new("3 kg weight", m => BulkyItems.Kettlebell(m, "3", Red), InArms(.9f)),
        [Kind.Weight2] = new("2 kg weight", m => BulkyItems.Kettlebell(m, "2", Blue), InArms(.9f)) { Size = .9 },
        [Kind.Weight1] = new("1 kg weight", m => BulkyItems.Kettlebell(m, "1", Green), InArms(.9f)) { Size = .8 },

        [Kind.Key] = new("Key", ToolItems.DoorKey, InHand(.7f, .55f, upsideDown: true)) { IconAngles = aslant },
        [Kind.DrawerKey] = new("Drawer key", ToolItems.DrawerKey, InHand(.7f, .62f, upsideDown: true)) { IconAngles = aslant },
        [Kind.Knob] = new("Door knob", ToolItems.Knob, InHand(.7f)) { IconAngles = new(12, 220, 0) },
        [Kind.Valve] = new("Valve wheel", ToolItems.Valve, InArms(.9f)),
        [Kind.Switch] = new("Lever", ToolItems.Lever, InArms(.9f)),
        [Kind.Hammer] = new("Hammer", ToolItems.Hammer, InHand(.9f, .2f)) { IconAngles = aslant },
        [Kind.Axe] = new("Axe", ToolItems.Axe, InHand(.9f, .15f)) { IconAngles = aslant },
        [Kind.Shovel] = new("Shovel", ToolItems.Shovel, InHand(.85f, .72f, upsideDown: true)) { IconAngles = aslant },
        [Kind.Gun] = new("Flame gun", ToolItems.FlameGun, InHand(.8f, .25f)),
        [Kind.WhitePaintBrush] = new("White brush", m => ToolItems.Brush(m, White), InHand(.8f)) { IconAngles = aslant },
        [Kind.YellowPaintBrush] = new("Yellow brush", m => ToolItems.Brush(m, Yellow), InHand(.8f)) { IconAngles = aslant },
        [Kind.PaintBucket] = new("Tin of paint", ToolItems.PaintTin, InArms(.9f)),
        [Kind.FuelGallon] = new("Fuel can", ToolItems.FuelCan, InArms(.85f)),
        [Kind.Wire] = new("Wire", ToolItems.Cable, InHand(.7f)),

        [Kind.Ball] = new("Ball", ToyItems.BeachBall, InArms(.9f)),
        [Kind.BasketBall] = new("Basketball", ToyItems.Basketball, InArms(.9f)),
        [Kind.Triangle] = new("Triangle", m => ToyItems.ShapeBlock(m, 3, Green), InArms(.85f)),
        [Kind.Square] = new("Square", m => ToyItems.ShapeBlock(m, 4, Blue), InArms(.85f)),
        [Kind.Round] = new("Circle", m => ToyItems.ShapeBlock(m, 28, Red), InArms(.85f)),
        [Kind.BlueRing] = Ring("Blue ring", .27, Blue),
        [Kind.GreenRing] = Ring("Green ring", .24, Green),
        [Kind.YellowRing] = Ring("Yellow ring", .21, Yellow),
        [Kind.RedRing] = Ring("Red ring", .18, Red),
        [Kind.PuzzlePartGreen] = new("Green jigsaw piece", m => ToyItems.JigsawPiece(m, Green), InHand(.7f)),
        [Kind.PuzzlePartRed] = new("Red jigsaw piece", m => ToyItems.JigsawPiece(m, Red), InHand(.7f)),
        [Kind.PuzzlePartBlue] = new("Blue jigsaw piece", m => ToyItems.JigsawPiece(m, Blue), InHand(.7f)),
        [Kind.Book] = new("Book", ToyItems.Book, InArms(.75f)) { IconAngles = fromAbove },

        [Kind.RedFlask] = new("Red flask", m => SupplyItems.ConicalFlask(m, Red), InArms(.8f)),
        [Kind.GreenFlask] = new("Green flask", m => SupplyItems.RoundFlask(m, Green), InArms(.8f)),
        [Kind.YellowFlask] = new("Yellow flask", m => SupplyItems.ConicalFlask(m, Yellow), InArms(.8f)),
        [Kind.BlueFlask] = new("Blue flask", m => SupplyItems.RoundFlask(m, Blue), InArms(.8f)),
        [Kind.Acid] = new("Acid", SupplyItems.AcidBottle, InArms(.8f)),
        [Kind.WashingPowder] = new("Washing powder", SupplyItems.PowderBox, InArms(.8f)),
        [Kind.Cucumber] = new("Cucumber", SupplyItems.Cucumber, InArms(.8f)) { IconAngles = fromAbove },
        [Kind.Meat] = new("Meat", SupplyItems.Drumstick, InHand(.75f)),
        [Kind.Pizza] = new("Pizza", SupplyItems.Pizza, InArms(.8f)) { IconAngles = fromAbove },
        [Kind.RedSauce] = new("Red sauce", SupplyItems.SauceBottle, InHand(.7f, .3f)),
        [Kind.Tomato] = new("Tomato", SupplyItems.Tomato, InArms(.8f)),
    };

    static readonly ConcurrentDictionary<Kind, ModelTexture> icons = new();

    /// <summary>Every kind but <see cref="Kind.None"/>.</summary>
    public static IReadOnlyCollection<Kind> Kinds => designs.Keys;

    /// <summary>At its size in the world, facing +z, with the origin under the middle of its bounds.</summary>
    public static Mesh Of(Kind kind) => Model.Of(kind, m =>
    {
        var design = designs[kind];
        var mesh = Model.Build(design.Recipe);
        var middle = mesh.Bounds.Center;
        m.Add(mesh).Scale(design.Size).On(-middle.X * design.Size, 0, -middle.Z * design.Size);
    });

    public static ModelTexture IconOf(Kind kind) =>
        icons.GetOrAdd(kind, static kind => new ModelTexture(192, Of(kind)) { ViewAngles = designs[kind].IconAngles });

    public static string TitleOf(Kind kind) => designs[kind].Title;

    public static ItemHold HoldOf(Kind kind) => designs[kind].Hold(Of(kind));

    static Design Ring(string title, double radius, Color color) =>
        new(title, m => ToyItems.Ring(m, radius, color), InArms(.85f)) { IconAngles = fromAbove };

    /// <summary>By its middle, or by its near edge if it would otherwise reach into Pimble's chest.</summary>
    static Func<Mesh, ItemHold> InArms(float scale) => mesh => ItemHold.Around(ParentType.InsideMainBody,
        mesh.Bounds.Center with { Z = Math.Min(0, mesh.Bounds.Min.Z + RoomBehindHands / scale) }, default, scale);

    /// <param name="grip">Where the fist closes, as a share of the model's height.</param>
    static Func<Mesh, ItemHold> InHand(float scale, float grip = .15f, bool upsideDown = false) => mesh =>
        ItemHold.Around(ParentType.InsideHand, SliceOf(mesh, grip).Center, new(0, -90, upsideDown ? 180 : 0), scale);

    /// <summary>The bounds of a thin level cut through the model.</summary>
    static Bounds SliceOf(Mesh mesh, float share)
    {
        float height = mesh.Bounds.Size.Y * share;
        var bounds = Bounds.Empty;
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            var from = mesh.Vertices[mesh.Indices[i]].Position;
            var to = mesh.Vertices[mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            if (from.Y <= height && height < to.Y)
                bounds = bounds.Including(Vector3.Lerp(from, to, Maths.Fraction(from.Y, to.Y, height)));
        }
        return bounds;
    }

    sealed record Design(string Title, Action<MeshBuilder> Recipe, Func<Mesh, ItemHold> Hold)
    {
        public double Size { get; init; } = 1;
        public Vector3 IconAngles { get; init; } = new(18, 200, 0);
    }
}
