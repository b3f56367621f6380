/*
 * Checks the rules by which fog is lifted and icons are uncovered. World positions become zone
 * positions from -1 to 1, then points on a grid of 100 steps, and the scene data keeps a radius
 * for each point. Most tests place revealers and icons through MapFixture, run a pass and ask the
 * manager or the icons what is revealed. Icons come out in two ways, by distance to the player's
 * revealer and by lying in cleared fog, and several tests are arranged so that only one of them
 * can apply.
 */
namespace LastBell.Tests;

public class MapFogTests
{
    /// <summary>
    /// The point is (at + 1) / 2 * 100, and halves go to the even neighbour: -0.75 gives 12.5 and
    /// so 12, while -0.25 gives 37.5 and so 38.
    /// </summary>
    [Theory]
    [InlineData(-0.75f, 12)]
    [InlineData(-0.25f, 38)]
    [InlineData(0.25f, 62)]
    [InlineData(0.75f, 88)]
    [InlineData(-1f, 0)]
    [InlineData(1f, 100)]
    public void A_map_position_goes_to_the_nearest_grid_point_and_halves_to_the_even_one(float at, int point)
    {
        using var map = new MapFixture();
        Assert.Equal((point, point), MapTool.GetClosestFogPointMap(new Vector2(at)));
        // The way back starts from the rounded point, so 12 returns -0.76 and not the -0.75 that
        // went in.
        Assert.Equal(point * 2 / 100f - 1, MapTool.GetFogMapPos(new FogId(point, point, 1)).X, 0.0001f);
    }

    /// <summary>
    /// Both orders must end at 10: a smaller radius may not shrink a clearing that is already
    /// there.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(5, 10)]
    public void A_point_keeps_its_largest_radius(float first, float second)
    {
        var scene = new MapSceneData();
        scene.Reveal(new FogId(3, 4, 1), first);
        scene.Reveal(new FogId(3, 4, 1), second);
        Assert.Equal(10, scene.fog_reveal![new FogId(3, 4, 1)]);
        Assert.True(scene.IsRevealed(new FogId(3, 4, 1)));
        // The same numbers with x and y exchanged are a different point.
        Assert.False(scene.IsRevealed(new FogId(4, 3, 1)));
    }

    [Fact]
    public void Positions_fall_in_the_first_zone_that_holds_them_whatever_their_height()
    {
        using var map = new MapFixture(size: 20, yaw: 90);
        // The first zone covers x -10 to 10 and this one -5 to 15. So x 4 lies in both and goes to
        // the first, x 12 lies only in the second, and z 10.5 is outside both.
        var second = MapFixture.AddZone(2, new Vector3(5, 0, 0), 20);
        Assert.Same(map.Zone, MapZone.Get(new Vector3(4, 50, 0)));
        Assert.Same(second, MapZone.Get(new Vector3(12, -30, 0)));
        Assert.Null(MapZone.Get(new Vector3(0, 0, 10.5f)));

        // Turned a quarter to the right, the zone's north lies to the world's east.
        Near.Equal(new Vector3(0, 1, 0), new Vector3(map.Zone.GetNormalizedPos(new Vector3(10, 0, 0)), 0));
        Near.Equal(new Vector3(10, 0, 0), map.Zone.GetWorldPosition(new Vector2(0, 1)));
        Assert.Equal(90, map.Zone.GetRotation(), 0.01f);
    }

    [Fact]
    public void Revealers_lift_the_fog_and_the_player_uncovers_icons_within_his_radius()
    {
        using var map = new MapFixture();
        map.AddRevealer(new Vector3(-30, 0, -30), player: false);
        var player = map.AddRevealer(new Vector3(20, 0, 20));
        // This icon is 9.9 from the player and the next exactly 10. Only the nearer one comes out,
        // so the limit itself does not count.
        var near = map.AddIcon(new Vector3(29.9f, 0, 20));
        var edge = map.AddIcon(new Vector3(30, 0, 20));
        var far = map.AddIcon(new Vector3(45, 0, 45));
        var goal = map.AddIcon(new Vector3(-45, 0, 45), MapIconType.Important);
        // An important icon counts as revealed from the start, with nobody near and no pass run.
        Assert.True(goal.IsRevealed());
        Assert.False(map.Manager.IsRevealed(new Vector3(-30, 0, -30)));

        map.Pass();
        Assert.True(map.Manager.IsRevealed(new Vector3(-30, 0, -30)));
        // 9 from the revealer is clear and 11 is not, which brackets the radius of 10.
        Assert.True(map.Manager.IsRevealed(new Vector3(-30, 0, -21)));
        Assert.False(map.Manager.IsRevealed(new Vector3(-30, 0, -19)));
        // One entry for each revealer, as both stood still; the one that is not the player lifts
        // fog too.
        Assert.Equal(2, map.Fog.fog_reveal!.Count);
        Assert.True(near.IsRevealed());
        Assert.False(edge.IsRevealed());
        Assert.False(far.IsRevealed());

        // From here the far icon is about 7.1 away, within the radius.
        player.Transform.Position = new Vector3(40, 0, 40);
        map.Pass();
        Assert.True(far.IsRevealed());
    }

    [Fact]
    public void Icons_come_out_by_distance_even_with_the_fog_off()
    {
        using var map = new MapFixture(settings: new MapSettingsData { fog = false });
        map.AddRevealer(new Vector3(0, 0, 0));
        var edge = map.AddIcon(new Vector3(10, 0, 0));
        var inside = map.AddIcon(new Vector3(0, 0, 9.99f));
        map.Pass();
        Assert.False(edge.IsRevealed());
        Assert.True(inside.IsRevealed());
        // With fog switched off the pass stores no points, so the icon inside came out by distance
        // alone.
        Assert.Empty(map.Fog.fog_reveal!);
    }

    [Fact]
    public void Icons_are_tested_against_the_fog_in_windows_that_wrap_round()
    {
        using var map = new MapFixture();
        // The revealer is about 89 from the icons, too far to uncover them itself, so they can
        // come out only through the fog test.
        map.AddRevealer(new Vector3(0, 0, -40));
        map.Manager.RevealAllMap();
        for (int i = 0; i < 250; i++)
            map.AddIcon(new Vector3(40, 0, 40));
        var icons = MapIcon.GetAll();

        // A pass tests at most 100 icons: 0 to 99, then 100 to 199, then the remaining 50, after
        // which the index returns to 0.
        int[] starts = [0, 100, 200, 0];
        foreach (int start in starts)
        {
            Assert.Equal(start, map.Manager.icon_reveal_index);
            // Cleared before each pass, so that the icons found afterwards are those of this
            // window alone.
            icons.ForEach(icon => icon.revealed = false);
            map.Pass();
            Assert.Equal(Enumerable.Range(start, Math.Min(100, 250 - start)), icons.Where(icon => icon.revealed).Select(icon => icons.IndexOf(icon)));
        }
    }

    [Fact]
    public void Revealing_the_whole_map_uncovers_every_position_but_outside_a_zone_nothing_is_revealed()
    {
        using var map = new MapFixture(center: new Vector3(0, 20, 0), size: 40);
        map.Manager.RevealAt(new Vector3(0, 0, 0), 8);
        // The zone's mid-plane lies 20 m up, and the query is brought down to the ground.
        Assert.False(map.Manager.IsRevealed(new Vector3(0, 0, 0)));
        // 25 reaches across the 20 m of height. The query at (10, 5, 0) is taken at ground level,
        // about 22.4 from the point, and so is inside.
        map.Manager.RevealAt(new Vector3(0, 0, 0), 25);
        Assert.True(map.Manager.IsRevealed(new Vector3(10, 5, 0)));

        // Emptied first, so that the corner can be uncovered only by RevealAllMap.
        map.Fog.fog_reveal!.Clear();
        map.Manager.RevealAllMap();
        Assert.True(map.Manager.IsRevealed(new Vector3(19, 0, 19)));
        Assert.Equal(FogId.zero, MapTool.GetClosestFogPoint(new Vector3(500, 0, 0)));
    }

    /// <summary>
    /// A blank description gets no colon, but its own space is kept, which is why the second line
    /// ends in one.
    /// </summary>
    [Theory]
    [InlineData("Door", "Locked", "Door: Locked")]
    [InlineData("Door", " ", "Door ")]
    [InlineData("", "Locked", "Locked")]
    public void An_icon_names_itself_with_a_colon_only_between_title_and_description(string title, string desc, string line) =>
        Assert.Equal(line, new MapIcon { title = title, desc = desc }.GetTitleDesc());

    [Fact]
    public void An_icon_turns_with_its_object_against_the_zone_and_static_icons_keep_their_place()
    {
        using var map = new MapFixture(yaw: 30);
        var arrow = map.AddIcon(new Vector3(10, 0, 0));
        arrow.Transform.Angles = new Vector3(0, 100, 0);
        map.Game.Step();
        // The object's 100 degrees less the zone's 30.
        Assert.Equal(70, arrow.GetRotation(), 0.01f);

        var sign = map.AddIcon(new Vector3(10, 0, 0));
        sign.Owner.IsStatic = true;
        // The static icon needs this step to take its position. Moving it later changes nothing,
        // while the arrow moved the same way lands at the mirrored spot.
        map.Game.Step();
        var kept = sign.GetMapPos();
        sign.Transform.Position = new Vector3(-10, 0, 0);
        Assert.Equal(kept, sign.GetMapPos());
        arrow.Transform.Position = new Vector3(-10, 0, 0);
        Near.Equal(new Vector3(-kept, 0), new Vector3(arrow.GetMapPos(), 0));
    }
}
