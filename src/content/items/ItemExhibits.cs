/*
 * Pictures each kind of item by itself, in Pimble's hold, and as an icon among all the others. The
 * kinds come from one list, so the pages of three and the icon grid follow it as it grows, and the
 * last page may hold fewer.
 */
namespace LastBell.Content;

sealed class ItemExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. ItemModels.Kinds.Select(kind => new Exhibit($"items/{kind}", root => root.Show(ItemModels.Of(kind), Materials.Shiny))),
        .. ItemModels.Kinds.Chunk(3)
        .Select((kinds, page) => new Exhibit($"carrying/{page + 1:00}", root => ShowCarried(root, kinds))
        {
            Camera = (new(0, 2.2f, 5), new(0, .8f, 0)), Seconds = .5f,
        }),
        Exhibit.Screen("item icons", ShowIcons),
    ];

    static void ShowIcons(SceneObject root)
    {
        var grid = root.Screen("Icons", 0).Wash("Ground", Palette.Sand).Owner.Grid(Pin.Fill(), columns: 11, 156, 156);
        foreach (var kind in ItemModels.Kinds)
            grid.Icon(ItemModels.IconOf(kind), Pin.Fill());
    }

    /// <summary>Each from the front, and from behind as the player sees it.</summary>
    static void ShowCarried(SceneObject root, PickupItemType[] kinds)
    {
        for (int place = 0; place < 2 * kinds.Length; place++)
        {
            // Even places face the camera and odd ones turn their back. With three kinds, x runs
            // from 3 to -3 while the added turn runs from -30 to 30 degrees, which keeps each
            // figure in line with the camera at the middle.
            var spot = root.Child("Pimble", new(3 - 1.2f * place, 0, 0), yaw: place % 2 * 180 - 30 + 12 * place);
            Carry(Cast.Pimble(spot), kinds[place / 2]);
        }
    }

    static void Carry(Figure pimble, PickupItemType kind)
    {
        var hold = ItemModels.HoldOf(kind);
        bool inHand = hold.Bone == ParentType.InsideHand;
        pimble.animator.Perform(inHand ? Clips.Grab : Clips.Carry, hold: true);

        // As a child of the hand or body the model follows the held clip; its pose is then set
        // relative to that parent.
        var model = (inHand ? pimble.hand : pimble.body).Owner.Child(ItemModels.TitleOf(kind));
        model.Show(ItemModels.Of(kind), Materials.Shiny);
        hold.Pose(model.Transform);
    }
}
