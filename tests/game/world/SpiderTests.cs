/*
 * Plays a hall with a patrolling spider, a hanging one and a valve near the patrol's second end,
 * and checks how they move, bite and kill. The constructor runs before each test, so each starts
 * with a fresh game. Tests move the player with StandAt, which itself plays 0.1 s, so placings
 * count towards the bite times.
 */
namespace LastBell.Tests;

public sealed class SpiderTests : BuiltLevel
{
    SpiderController walker = null!, hanger = null!;
    InventoryCollectables valve = null!;

    public SpiderTests() => Begin((level, _) =>
    {
        walker = level.WalkingSpider("Walker", new(10, 0, 20), new(10, 0, 8));
        // Lies 0.6 m to the side of (10, 8.5), where the tests have him bitten, so it is within
        // his reach there.
        valve = (InventoryCollectables)level.Item(PickupItemType.Valve, new(10.6f, 0, 8.5f));
        hanger = level.HangingSpider("Hanger", new(-10, 0, 8), height: 3);
    });

    [Fact]
    public void A_walker_first_heads_for_its_first_end_and_a_hanger_drops_at_once_without_turning()
    {
        var facing = hanger.Transform.Rotation;
        Game.PlayUntil(() => walker.isMoving, atMost: 3.5f);
        Game.Play(0.5f);
        Assert.True(walker.Transform.Position.Z > 8.5f, "The walker's first leg goes to the first end.");
        Assert.Equal(0f, hanger.Transform.Position.Y, 0.1f);
        Assert.Equal(facing, hanger.Transform.Rotation);
    }

    [Fact]
    public void A_bite_kills_him_even_after_he_has_stepped_away_and_the_revive_follows()
    {
        StandAt(10, 8.5f);
        // The bite began in the first placing. It kills 1.25 s after that, so 1.05 s are left once
        // both placings have played.
        StandAt(0, 0);
        // Each placing plays a tenth of a second.
        Assert.Equal(1.25f - 0.2f, Game.PlayUntil(() => Player.isDown, atMost: 3), 0.05f);
        Assert.Equal(2f, Game.PlayUntil(() => Stage.Find<RevivePanel>() is not null, atMost: 3), 0.05f);
    }

    [Fact]
    public void Stepping_in_again_during_a_bite_starts_a_second_bite_that_kills_him_again()
    {
        int deaths = 0;
        GameEventsManager.Death.Add(() => deaths++);
        StandAt(10, 8.5f);
        StandAt(0, 0);
        StandAt(10, 8.5f);
        StandAt(0, 0);
        Game.PlayUntil(() => Player.isDown, atMost: 3);
        Assert.Equal(1, deaths);
        // The second bite began two placings, 0.2 s, after the first, so its death follows by
        // about that much.
        Game.Play(0.35f);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void A_spider_whose_patrol_comes_back_to_him_where_he_lies_kills_him_no_more()
    {
        int deaths = 0;
        GameEventsManager.Death.Add(() => deaths++);
        StandAt(10, 8.5f);
        // Long enough for the patrol to pass over him again; another kill would raise the count.
        Game.Play(25);
        Assert.Equal(1, deaths);
        Assert.Null(Stage.Find<RevivePanel>());
    }

    [Fact]
    public void Once_he_is_down_what_lies_beside_him_is_no_longer_marked_nor_taken_by_a_tap()
    {
        StandAt(10, 8.5f);
        Assert.True(valve.handTarget.Indicator is { Active: true }, "Before the bite takes him he may still reach out.");
        Game.PlayUntil(() => Player.isDown, atMost: 2);
        Game.Step();
        Assert.False(valve.handTarget.Indicator is { Active: true });
        Game.Tap(valve);
        Game.Step();
        Assert.Equal(PickupItemType.None, Handling.Held);
    }

    [Fact]
    public void A_bitten_player_is_wrapped_in_web_until_the_spider_lets_go_and_then_wears_his_own_skin_again()
    {
        var skins = LevelsManager.Instance.playerCustomize.partsDataList[(int)CustomTypes.Skins].partData;
        // Single throws unless exactly one skin is active, so a web worn over the old skin would
        // fail too.
        int Worn() => skins.Single(part => part.partObj.IsActive).partID;
        UserPrefs.Instance.SelectedSkin = Skins.Pizza;
        StandAt(10, 8.5f);
        Assert.Equal(Skins.Webbed, Worn());
        Game.PlayUntil(() => !walker.isAttacking, atMost: 3);
        Game.Step();
        Assert.Equal(Skins.Pizza, Worn());
    }

    [Fact]
    public void A_spider_taken_away_mid_bite_takes_its_bite_with_it()
    {
        StandAt(10, 8.5f);
        StandAt(0, 0);
        walker.Owner.Destroy();
        // Outlasts the 1.25 s that a bite takes to kill.
        Game.Play(2);
        Assert.False(Player.isDown);
    }
}
