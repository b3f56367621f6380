/*
 * Builds the skins dialog and the SkinsManager that runs it, both on the menu manager's object.
 * AddTo wires the opening and closing buttons to ToggleSkins and turns each entry of offers into a
 * card through AddOffer. An entry's place in offers ties its card, its SkinsData and the number
 * sent to SetId together.
 */
using SkinsType = LastBell.Game.SkinsManager.SkinsType;

namespace LastBell.Content;

/// <summary>The skins list. It opens beside Pimble, who tries on whatever is chosen.</summary>
static class SkinsScreen
{
    /// <summary>
    /// The order matters: a card's button sends its row here, not the Id. Chicken, for example,
    /// sends 1.
    /// </summary>
    static readonly (SkinsType Type, int Id, string Title)[] offers =
    [
        (SkinsType.Armor, Skins.Armor, "Knight"), (SkinsType.Chicken, Skins.Chicken, "Chicken"),
        (SkinsType.Devil, Skins.Devil, "Imp"),
        (SkinsType.Cute, Skins.Cute, "Cutie"), (SkinsType.Pizza, Skins.Pizza, "Pizza"),
    ];

    /// <summary>
    /// Shared by the button and the "In use" mark, so that both are centred on the same spot of the
    /// card.
    /// </summary>
    static Pin Action => Pin.Bottom(0, 58, 230, 84);

    public static SkinsManager AddTo(MenuScreen menu)
    {
        var skins = menu.Manager.Owner.Add(new SkinsManager
        {
            simpleImg = SkinArt.Plate(Palette.Sky.Lighter(0.5f)), selectedImg = SkinArt.Plate(Palette.Yellow.Lighter(0.3f)),
            rAdBtnImg = SkinArt.Key(Skin.Video), selectBtnImg = SkinArt.Key(Skin.Go),
        });
        // Over the coin box, which a tablet's ad banner pushes down onto the ribbon and the close button.
        var dialog = menu.Manager.Owner.Screen("Skins", ScreenOrder.Quests).Dialog("SKINS", 940, 860, Palette.Teal);
        // The backdrop is made clear so that Pimble stays in view.
        dialog.Root.Get<Image>().Alpha = 0;
        // Anchors the dialog to the screen's right edge: with half its width of 940, it ends 514 -
        // 470 = 44 short of it.
        var place = dialog.Body.Rect;
        (place.anchorMin, place.anchorMax, place.anchoredPosition) = (new(1, 0.5f), new(1, 0.5f), new(-514, -100));
        menu.Manager.skinPanel = dialog.Root;
        menu.Manager.skinPannelOpenBtn = menu.Front.TileButton("Skins", Icons.Shirt, Palette.Teal, MenuScreen.PinOf(MenuScreen.Tile.Skins), () =>
            menu.Manager.ToggleSkins(true));

        // The margins leave 840 by 700, and three columns and two rows take 832 by 690. A seventh
        // offer would not fit.
        var grid = dialog.Body.Grid(Pin.Fill(50, 100, 50, 60), columns: 3, 268, 338, spacing: 14);
        skins.skinsData = [.. offers.Select((offer, row) => AddOffer(grid, skins, row))];
        menu.Manager.skinPannelCloseBtn = dialog.CloseButton(() => menu.Manager.ToggleSkins(false));
        return skins;
    }

    static SkinsManager.SkinsData AddOffer(SceneObject grid, SkinsManager skins, int row)
    {
        var (type, id, title) = offers[row];
        var card = AddCard(grid, title, id);
        var button = card.Button("Use", Skin.Go, Action, () => skins.SetId(row)).Owner;
        // Button names its object after the caption, which would make them all "Use".
        button.Name = title;
        // Looked up before "Get" adds another text under the same button.
        var use = button.FindDescendant("Text")!;
        var get = button.Box("Get", Pin.Fill());
        get.Icon(Icons.Video, Pin.Center(-48, 6, 56, 56));
        get.Text("Get", Pin.Center(32, 6, 100, 56), Lettering.Outlined(32));
        // The name is put together from the enum member, as in "ArmorSkin", so renaming a member
        // changes it.
        return new SkinsManager.SkinsData
        {
            skinName = $"{type}Skin", id = id, skinType = type, bgImg = card.Get<Image>(), selectBtn = button.Get<Image>(),
            getTxt = get, useTxt = use, usingTxt = InUseMark(card),
        };
    }

    static SceneObject AddCard(SceneObject grid, string title, int skin)
    {
        var card = grid.Card(Pin.Fill());
        card.Icon(Wardrobe.Portrait(skin), Pin.Top(0, -146, 200, 200));
        card.Text(title, Pin.Top(0, -32, 240, 44), Lettering.Body with { Size = 32 });
        return card;
    }

    /// <summary>
    /// Counter gives back its label, and the mark to show or hide is the whole box around it.
    /// </summary>
    static SceneObject InUseMark(SceneObject card) =>
        card.Counter(Icons.Tick, "In use", Action with { Size = new(210, 60) }).Owner.Parent!;
}
