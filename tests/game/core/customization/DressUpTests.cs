/*
 * Checks how outfits get onto the player: skins chosen in the menu's list, and items given by a
 * floor pad in a level. The constructor sets up a flat level with one pad and scripted video
 * services, whose grants switch decides whether a video pays out. Tests walk him onto the pad, let
 * its ring fill, and compare the ids of the active parts with what should be worn. Restarts and
 * reloads separate what is saved from what lasts for one level.
 */
namespace LastBell.Tests;

public sealed class DressUpTests : IDisposable
{
    readonly TestGame game;
    readonly ScriptedServices ads;
    (CustomTypes Slot, int Id, CustomizationReward Payment) offer = (CustomTypes.Hat, 2, CustomizationReward.Free);

    public DressUpTests()
    {
        // The lambda reads offer when the level is built, not here, so a test can assign its own
        // offer as long as it does so before StartLevel.
        game = TestGame.WithLevels(root => TestLevel.Flat(root).rewardItems
            .Add(new(offer.Payment, offer.Slot, offer.Id, root.Child("Spot", Vector3.Forward * 3).Transform)));
        ads = ScriptedServices.PlugIn();
    }

    static CharacterCustomization Outfit => Stage.Find<CharacterCustomization>()!;
    /// <summary>
    /// A pad is deactivated once it has granted its item or he has died, so the search must include
    /// inactive objects for its state to stay readable.
    /// </summary>
    static FloorCustomItem Pad => Stage.Find<FloorCustomItem>(includeInactive: true)!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Knight", Skins.Armor)]
    [InlineData("Pizza", Skins.Pizza)]
    public void A_skin_won_by_video_is_worn_from_then_on_and_one_that_was_only_tapped_is_not(string won, int id)
    {
        OpenSkins();
        game.ClickButton(won);
        game.Play(1);
        Assert.Equal([id], Worn(CustomTypes.Skins));
        Assert.Equal(1, QuestPrefsManager.GetQuestValueReached(QuestType.UseTwoSkins));

        // With grants off the tap on Imp earns nothing. The restart then shows that the saved skin
        // is still the one won before.
        ads.grants = false;
        game.ClickButton("Imp");
        game.Play(1);
        game.Restart();
        game.StartLevel();
        Assert.Equal([id], Worn(CustomTypes.Skins));

        // The webbed skin replaces the worn one only for a while: switching it off must bring the
        // won skin back.
        Outfit.EnableSpider();
        Assert.Equal([Skins.Webbed], Worn(CustomTypes.Skins));
        Outfit.DisableSpider();
        Assert.Equal([id], Worn(CustomTypes.Skins));
    }

    [Fact]
    public void Owned_skins_are_changed_without_a_video_and_the_list_offers_only_skins()
    {
        UserPrefs.Instance.SetSkinStatus("ChickenSkin", 1);
        UserPrefs.Instance.SetSkinStatus("PizzaSkin", 1);
        OpenSkins();
        game.ClickButton("Chicken");
        Assert.Equal([Skins.Chicken], Worn(CustomTypes.Skins));
        game.ClickButton("Pizza");
        // No placement was requested, so both changes went through without a video.
        Assert.Empty(ads.Placements);
        Assert.Null(Ui.FindButton("Uniform"));

        game.Restart();
        game.StartLevel();
        Assert.Equal([Skins.Pizza], Worn(CustomTypes.Skins));
    }

    [Fact]
    public void A_free_pad_dresses_him_for_this_level_only()
    {
        game.StartLevel();
        StepOntoPad();
        game.Play(1.2f);
        Assert.Equal([2], Worn(CustomTypes.Hat));
        Assert.False(Pad.Owner.IsActive);

        GameManager.Instance.loadGamePlayScene();
        game.PlayThroughLoading();
        Assert.Empty(Worn(CustomTypes.Hat));
    }

    [Fact]
    public void Walking_across_a_pad_takes_nothing_and_a_death_hides_it()
    {
        game.StartLevel();
        // Holding the key this long carries him over the pad and off it again, and the two seconds
        // after that give the ring time to empty.
        game.Hold(Key.W, seconds: 1.5f);
        game.Play(2);
        Assert.Equal((false, 0), (Pad.Granted, Pad.FillerImage.fillAmount));

        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        Assert.False(Pad.Owner.IsActive);
    }

    [Fact]
    public void A_declined_video_is_offered_again_only_after_stepping_off()
    {
        (offer, ads.grants) = ((CustomTypes.Skins, Skins.Cute, CustomizationReward.Video), false);
        game.StartLevel();
        StepOntoPad();
        game.Play(5);
        // Five seconds on the pad give one request, so a declined offer is not repeated while he
        // stands there.
        Assert.Equal(["Customization"], ads.Placements);

        ads.grants = true;
        game.Hold(Key.S, seconds: 0.6f);
        StepOntoPad();
        game.Play(2);
        Assert.Equal([Skins.Cute], Worn(CustomTypes.Skins));
        Assert.Equal(1, QuestPrefsManager.GetQuestValueReached(QuestType.UseTwoSkins));
    }

    [Fact]
    public void A_cut_scene_that_takes_him_from_a_pad_empties_its_ring_without_an_offer()
    {
        game.StartLevel();
        StepOntoPad();
        GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
        game.Play(2);
        Assert.Equal((false, 0), (Pad.Granted, Pad.FillerImage.fillAmount));
        Assert.Empty(Worn(CustomTypes.Hat));
    }

    [Fact]
    public void A_level_start_puts_on_what_is_saved_and_takes_off_what_a_pad_gave()
    {
        UserPrefs.Instance.SelectedSkin = Skins.Pizza;
        game.StartLevel();
        // Puts the hat on directly, as a pad would, without saving it. The LevelStart event then
        // has to restore the saved outfit and clear this slot.
        Outfit.ApplyPartCustomization((int)CustomTypes.Hat, 2);
        GameEventsManager.NotifySubscribers(GameEvents.LevelStart);
        Assert.Equal([Skins.Pizza], Worn(CustomTypes.Skins));
        Assert.Empty(Worn(CustomTypes.Hat));
    }

    [Fact]
    public void A_pad_does_not_offer_the_skin_he_wears()
    {
        offer = (CustomTypes.Skins, Skins.Devil, CustomizationReward.Free);
        (UserPrefs.Instance.SkinId, UserPrefs.Instance.SelectedSkin) = (2, Skins.Devil);
        game.StartLevel();

        // Four ids pass, because the test does not fix which replacement the pad picks.
        Assert.Contains(Pad._variationID, (int[])[1, 2, 4, 5]);
    }

    /// <summary>
    /// Uses the enum's number as the index into partsDataList, so the order of that list has to
    /// match CustomTypes.
    /// </summary>
    static IEnumerable<int> Worn(CustomTypes slot) =>
        Outfit.partsDataList[(int)slot].partData.Where(part => part.partObj.IsActive).Select(part => part.partID);

    void OpenSkins()
    {
        game.StartScene("MainMenu").ClickButton("Skins");
        game.Play(0.5f);
    }

    /// <summary>
    /// Needs a started level. Releases the key as soon as the ring is a tenth full, so that he
    /// stops on the pad instead of walking across it.
    /// </summary>
    void StepOntoPad()
    {
        Input.Devices.Keys.Set(Key.W, true);
        game.PlayUntil(() => Pad.FillerImage.fillAmount > 0.1f, atMost: 3);
        Input.Devices.Keys.Set(Key.W, false);
    }
}
