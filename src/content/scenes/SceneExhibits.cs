/*
 * Lists the gallery's exhibits for the splash, the menu and its panels, the outfits and the floor
 * pads. A menu exhibit launches the main menu scene while it is prepared, finds the manager there
 * and opens a panel through it or through a shared instance. The outfit and pad exhibits launch
 * nothing: they build their objects under the root they are given, with cameras of their own.
 */
namespace LastBell.Content;

/// <summary>The splash, the menu and the screens that open from it.</summary>
sealed class SceneExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("menu/splash", _ => new Launch().Start()) { Seconds = 2.5f },
        Menu("menu/front", _ => { }),
        Menu("menu/settings", menu => menu.Setting()),
        Menu("menu/gifts", _ => DailyRewards.Instance.Open()),
        Menu("menu/energy", _ => SharedMenuManager.Instance.EnableEnergyPanel()),
        Menu("menu/toast", _ => Toast.current.Show("Not Enough Coins", 5, isAnimated: false)),
        Menu("menu/skins", menu =>
        {
            UserPrefs.Instance.SetSkinStatus("ChickenSkin", 1);
            menu.ToggleSkins(true);
            SkinsManager.Instance.SetId(1);
        }),
        Menu("menu/quests", _ =>
        {
            QuestsManager.Instance.ToggleQuestMenu(true);
            QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
            QuestsManager.ChangeQuestValue(QuestType.CompleteoneLevelWithOutLosing);
        }),
        new("progression/outfits", ShowOutfits) { Camera = (new(0, 1.5f, -4.2f), new(0, 0.85f, 0)) },
        new("progression/pads", ShowPads) { Camera = (new(0, 2.6f, -5.5f), new(0, 0.7f, 0)), Seconds = 2.1f },
    ];

    /// <summary>Start-up is played after the gallery's own objects are in place, which it clears away.</summary>
    static Exhibit Menu(string name, Action<MainMenuManager> open) => new(name, _ => { })
    {
        Seconds = 1.5f,
        Prepare = () =>
        {
            new Launch { Scene = nameof(Scenes.MainMenu) }.Start();
            open(Stage.Find<MainMenuManager>()!);
        },
    };

    /// <summary>Each set of accessories from the front and from behind.</summary>
    static void ShowOutfits(SceneObject root)
    {
        for (int place = 0; place < 6; place++)
        {
            var spot = root.Child("Pimble", Vector3.Right * (place - 2.5f) * 1.15f, yaw: place % 2 == 0 ? 170 : 30);
            var outfit = DressUp.Fit(Cast.Pimble(spot));
            // Integer division gives neighbours the same set: places 0 and 1 wear id 1, places 2
            // and 3 id 2, places 4 and 5 id 3. The yaw above alternates within each pair, which
            // shows both sides of a set. Skins are left out because the loop stops before that
            // slot.
            for (var slot = CustomTypes.Earring; slot < CustomTypes.Skins; slot++)
                outfit.ApplyPartCustomization((int)slot, place / 2 + 1);
        }
    }

    static void ShowPads(SceneObject root)
    {
        Pads.Energy(root.Child("Energy", Vector3.Left * 2.6f));
        Pad(0, CustomTypes.Hat, CustomizationReward.Free);
        var standingOn = Pad(2.6f, CustomTypes.Skins, CustomizationReward.Video);
        // The ring's canvas starts hidden and nobody steps on this pad, so it is shown by hand and
        // filled to 60 percent.
        standingOn.canvas.Owner.Activate();
        standingOn.FillerImage.fillAmount = 0.6f;

        FloorCustomItem Pad(float x, CustomTypes slot, CustomizationReward payment)
        {
            var pad = Assets.Get<Template>(FloorCustomItem.Path)
                .Instantiate(Vector3.Right * x, Quaternion.Identity, root.Transform).Get<FloorCustomItem>();
            pad.Init(slot, 2, payment);
            return pad;
        }
    }
}
