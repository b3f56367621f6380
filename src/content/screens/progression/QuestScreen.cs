/*
 * Builds the quest interface under a root object and hands its parts to a QuestsManager. Build
 * adds the manager first, because the buttons that open and close the panel call its
 * ToggleQuestMenu. AddPanel makes the two tabs through AddTab and copies the parts from the
 * returned Tab into the manager's daily and weekly fields. Quest rows come from a Template that
 * holds BuildRow, and a row's own parts go to the QuestUi on it. The banner is built hidden and
 * handed over the same way.
 */
namespace LastBell.Content;

/// <summary>The quests' button, their two-tab panel and the banner that announces a finished one.</summary>
static class QuestScreen
{
    /// <summary>
    /// The tabs and the tally line up with this width: measured from the panel's middle, the Daily
    /// tab starts at -470 - 130 = -600 and the tally ends at 510 + 90 = 600. If it changes, the
    /// pins in AddTab have to move with it.
    /// </summary>
    const float RowWidth = 1200;

    /// <summary>How far the banner's card stands above the banner's own point.</summary>
    const float BannerCardHeight = 110;

    /// <summary>
    /// Shapes are painted in the order given, so the wooden box, whose path starts at y 56, covers
    /// the lower edge of the two gold circles that reach down to 58. That makes them sit inside it.
    /// </summary>
    static readonly Texture openChest = Icons.Draw(
        Icons.Solid("M22 16H78L84 46H16Z", Palette.Brown), Icons.Flat("M28 22H72L76 44H24Z", Palette.Walnut.Darker(0.3f)),
        Icons.Solid(Icons.Circle(34, 48, 10) + Icons.Circle(66, 48, 10), Palette.Gold),
        Icons.Solid(Icons.Circle(50, 43, 11), Palette.Yellow),
        Icons.Solid("M15 56H85V84H15Z", Palette.Wood),
        Icons.Flat("M23 53H32V87H23ZM68 53H77V87H68ZM43 53H57V70H43Z", Palette.Gold));

    public static void Build(SceneObject root)
    {
        var quests = root.Add(
            new QuestsManager { dailyQuestHandler = QuestSchedule.Daily(), weeklyQuestHandler = QuestSchedule.Weekly() });
        quests.openQuestBtn = root.Screen("Button", ScreenOrder.Shared).TileButton(
            "Quests", Icons.Quest, Palette.Purple, MenuScreen.PinOf(MenuScreen.Tile.Quests), () => quests.ToggleQuestMenu(true));

        var screen = root.Screen("Screen", ScreenOrder.Quests);
        AddPanel(screen, quests);
        AddBanner(screen, quests);
    }

    static void AddPanel(SceneObject screen, QuestsManager quests)
    {
        var shade = screen.Wash("Shade", Skin.Ink.WithAlpha(0.68f)).Owner;
        shade.Add(new Modal { Enabled = false });
        var holder = shade.Box("Holder", Pin.Center(0, -65, 0, 0));
        (quests.overLay, quests.dataToToggle) = (shade.Rect, holder.Rect);
        // The panel starts closed, with zero scale here and a disabled Modal above. The scale is
        // set on the two rects given to the manager as overLay and dataToToggle, and not on the
        // body, which needs a scale of its own.
        shade.Transform.LocalScale = holder.Transform.LocalScale = Vector3.Zero;

        // The holder opens to half its size.
        var body = holder.Panel(Pin.Sized(1340, 900), Palette.Purple);
        // Twice the size under a holder at half size comes out as 1, so the 1340 by 900 panel and
        // the pins inside it can be read as plain sizes.
        body.Transform.LocalScale = new Vector3(2);
        var dialog = new Dialog(shade, body, body.Ribbon("QUESTS", Pin.Top(0, -6, 760, 164), Skin.Video));
        var daily = AddTab(body, "Daily", x: -470, out var dayClock);
        (quests.dailyQuestBtn, quests.questDailySelectedImg, quests.dailyQuestData) = (daily.Button, daily.Chosen, daily.Page);
        (quests.parentDailyQuests, quests.dailyQuestPrefab) = (daily.Rows, daily.Prefab);
        (quests.completedDailyQuestText, quests.totalDailyQuestText) = (daily.Completed, daily.Total);
        var weekly = AddTab(body, "Weekly", x: -190, out var weekClock);
        (quests.weeklyQuestBtn, quests.questWeeklySelectedImg) = (weekly.Button, weekly.Chosen);
        quests.weeklyQuestData = weekly.Page;
        (quests.parentweeklyQuests, quests.weeklyQuestPrefab) = (weekly.Rows, weekly.Prefab);
        (quests.completedWeeklyQuestText, quests.totalWeeklyQuestText) = (weekly.Completed, weekly.Total);
        // With two rows the weekly list ends 230 + 186 + 14 + 186 = 616 below the page's top. This
        // note spans 700 to 760, so a third row would run into it.
        weekly.Page.Owner.Text("New quests arrive when the clock runs out.", Pin.Bottom(0, 170, 1000, 60), Lettering.Note);
        // The timers sit on the manager's object, outside the panel that is scaled to zero. They
        // have to exist before the two buttons below, which bind to their methods.
        var day = quests.Owner.Add(new DailyTimer { timerText = dayClock });
        var week = quests.Owner.Add(new WeeklyTimer { weeklyTimerText = weekClock });
        // Testers' ways to the next day and the week's end, hidden as the menu's level picker is.
        body.IconButton("Next day", Icons.Clock, Skin.Quiet, Pin.TopLeft(60, -40, 90, 90), day.IncreaseDay).Hidden();
        body.IconButton("End of week", Icons.Clock, Skin.Quiet, Pin.TopLeft(170, -40, 90, 90), week.ForceWeekEnd).Hidden();
        dialog.CloseButton(() => quests.ToggleQuestMenu(false));
    }

    /// <summary>What one tab is made of.</summary>
    readonly record struct Tab(
        Button Button, Image Chosen, UiRect Page, UiRect Rows, Template Prefab, Label Completed, Label Total);

    /// <summary>
    /// The clock is passed out apart from the Tab because it belongs to a timer, while the Tab's
    /// parts go to the manager.
    /// </summary>
    static Tab AddTab(SceneObject body, string name, float x, out Label clock)
    {
        var tab = body.Button(name, Skin.Quiet, Pin.Top(x, -160, 260, 100));
        var chosen = tab.Owner.Surface("Chosen", SkinArt.Key(Skin.Plain), Pin.Fill(), corner: 50);
        // The button's focus mark is at index 0, so index 1 puts this above the mark and below the
        // caption. Left last, it would cover the caption.
        chosen.Transform.SiblingIndex = 1;

        var page = body.Box($"{name} page", Pin.Fill());
        clock = page.Counter(Icons.Clock, "", Pin.Top(190, -158, 370, 66));
        var tally = page.Patch(Pin.Top(510, -158, 180, 66), corner: 33);
        tally.Icon(Icons.Trophy, Pin.Left(26, 0, 82, 82));
        // The list spans 230 to 830 below the page's top. Three rows need 3 * 186 + 2 * 14 = 586
        // of its 600, and the alignment below keeps fewer rows at the top.
        var rows = page.Column(Pin.Top(0, -530, RowWidth, 600), spacing: 14);
        rows.Get<StackLayout>().align = new Vector2(0.5f, 1);
        // The two numbers meet: the completed one is right-aligned and ends 76 from the tally's
        // right edge, and the total is left-aligned and starts 74 from it.
        return new Tab(tab, chosen, page.Rect, rows.Rect, new Template("Quest", BuildRow),
            tally.Text("", Pin.Right(-96, 0, 40, 60), Lettering.Caption.Right),
            tally.Text("", Pin.Right(-44, 0, 60, 60), Lettering.Caption.Left));
    }

    static void BuildRow(SceneObject row)
    {
        // The template's object gets its size here, and the card then fills it.
        row.Add(Pin.Sized(RowWidth, 186).ToRect());
        var card = row.Card(Pin.Fill(), Color.White);
        // Added before the chest so that the rays lie behind it.
        var rays = card.Rays(Pin.Left(112, 14, 330, 330), Skin.Video).Hidden();
        var chest = card.Icon(Icons.Chest, Pin.Left(112, 20, 140, 140));
        var bar = card.Bar(Pin.Left(500, -32, 540, 52), Skin.Go);
        // The numbers go on the fill's parent, so they keep their place whatever the fill does.
        // The bar ends at x 770 and the Skip button starts at 775, which leaves no room to widen
        // either.
        var track = bar.Owner.Parent!;
        // Collect takes the place of Go and the video once the target is reached.
        var collect = card.Button("Collect", Skin.Go, Pin.Right(-210, 0, 360, 112), icon: Icons.Coin).Shining();
        collect.Owner.Deactivate();
        row.Add(new QuestUi
        {
            questObjectiveTxt = card.Text("", Pin.Left(510, 36, 550, 70), (Lettering.Body with { Size = 38 }).Left),
            barFill = bar,
            questValueReachedTxt = track.Text("", Pin.Center(-56, 1, 100, 46), Lettering.Small.Right),
            questTotalValueTxt = track.Text("", Pin.Center(52, 1, 100, 46), Lettering.Small.Left),
            rewardTxt = card.Counter(Icons.Coin, "", Pin.Left(116, -54, 150, 46)),
            goBtn = card.Button("Go", Skin.Plain, Pin.Right(-110, 0, 160, 112)),
            rAdBtn = card.VideoButton("Skip", Pin.Right(-312, 0, 226, 104)),
            collectBtn = collect,
            chestImage = chest,
            chestclosed = Icons.Chest,
            chestOpen = openChest,
            chestAnimator = chest.Owner.Add(new Wobble { rock = 7, swell = 0.06f, period = 0.7f, Enabled = false }),
            rays = rays,
            coinBurst = card.Box("Coins", Pin.Left(112, 24, 30, 30))
                .Add(new UiParticles { texture = Icons.Coin, size = 70, lifetime = 1.3f, emitSeconds = 0.55f }),
        });
    }

    /// <summary>
    /// The banner rests above the screen and drops to just above the middle of its top half. Its card stands high in it, so that
    /// it comes down over the top of the open panel, clear of the tabs, and in play over the objective bar rather than Pimble's
    /// face.
    /// </summary>
    static void AddBanner(SceneObject screen, QuestsManager quests)
    {
        var banner = screen.Box("Banner", Pin.Center(0, 894, 0, 0)).Hidden();
        // The banner itself has no size and serves as the moving point, so this offset holds
        // wherever it is moved.
        var card = banner.Card(Pin.Center(0, BannerCardHeight, 760, 124), Skin.Go);
        quests.questCompleteImage = card.Get<Image>();
        quests.questCompleteTickImage = card.Icon(Icons.Tick, Pin.Left(70, 4, 96, 96));
        var text = quests.questCompleteText = card.Text("", Pin.Top(40, -76, 600, 52));
        // The caption below is a child of this text, so fading the text takes the caption along.
        // Its pin counts from the text's top edge, not the card's.
        text.fadesChildren = true;
        text.Owner.Text("QUEST COMPLETE", Pin.Top(0, 42, 560, 40), Lettering.Small.In(Palette.Yellow));
        quests.questCompleteObject = banner.Rect;
    }
}
