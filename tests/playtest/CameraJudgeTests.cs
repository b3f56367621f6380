using LastBell.Playtest;

namespace LastBell.Tests;

public class CameraJudgeTests
{
    static readonly Mesh Cube = Model.Of(m => m.Box(1, 1, 1, Color.White));
    static readonly Vector3 Head = new(0, 1.5f, 0);
    static readonly FramePlace Here = new("Room", 0, Vector3.Zero);

    /// <summary>Looking along +z at his head from <paramref name="eye"/>.</summary>
    static CameraFrame From(Vector3 eye, bool scripted = false, bool looking = false, float yaw = 0) =>
        new(eye, Quaternion.Yaw(yaw), 60, 16 / 9f, 0.2f, Head, scripted, looking, 1 / 60f);

    /// <summary>A wall across the way behind him, 2 m back, and a cupboard 1 m to the side of it.</summary>
    static MeshRenderer Furnish()
    {
        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 1.5f, -2), Size = new(3, 3, 0.2f) });
        var cupboard = new SceneObject("Cupboard") { Layer = GameLayers.Furniture };
        cupboard.Add(new BoxCollider { Center = new(5, 1.5f, -2), Size = new(3, 3, 0.6f) });
        return cupboard.Child("Look", new(5, 1.5f, -2)).Show(Cube);
    }

    [Theory]
    [InlineData(0, 1.5f, -2, false, new[] { CameraFault.InSolid, CameraFault.Hidden })]
    [InlineData(0, 1.5f, -4, false, new[] { CameraFault.Hidden })]
    [InlineData(0, 1.5f, -0.8f, false, new[] { CameraFault.TooNear })]
    [InlineData(0, 1.5f, -0.8f, true, new CameraFault[0])]
    [InlineData(0, 1.5f, -2, true, new[] { CameraFault.InSolid, CameraFault.HiddenInScriptedShot })]
    [InlineData(0, 5, -4, false, new CameraFault[0])]
    // Looking away from him at the wall: the near plane, 0.2 m ahead, is in it from 0.15 m off its face and clear from 0.4 m.
    [InlineData(1.4f, 1.5f, -1.75f, false, new[] { CameraFault.InSolid })]
    [InlineData(1.4f, 1.5f, -1.5f, false, new CameraFault[0])]
    public void A_frame_is_judged_by_where_its_camera_stands(float x, float y, float z, bool scripted, CameraFault[] faults)
    {
        using var game = new TestGame();
        Furnish();
        var judge = new CameraJudge();
        var eye = new Vector3(x, y, z);
        var view = x == 0 ? Quaternion.Facing(Head - eye) : Quaternion.Yaw(180);

        var seen = judge.See(From(eye, scripted) with { View = view }, Here);

        Assert.Equal(faults, seen);
    }

    [Fact]
    public void A_prop_hides_him_while_it_is_drawn_but_not_once_it_is_faded()
    {
        using var game = new TestGame();
        var look = Furnish();
        var judge = new CameraJudge();
        var eye = new Vector3(10, 1.5f, -4);
        var frame = From(eye) with { View = Quaternion.Facing(Head - eye) };

        Assert.Equal([CameraFault.Hidden], judge.See(frame, Here));
        look.tint = look.tint with { A = 0.25f };
        Assert.Empty(judge.See(frame, Here));

        // Nor does a ball that flies between them.
        var ball = new SceneObject("Ball") { Layer = GameLayers.Interactable };
        ball.Transform.Position = Vector3.Lerp(eye, Head, 0.5f);
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new RigidBody());
        ball.Show(Cube);
        Assert.Empty(judge.See(frame, Here));
    }

    /// <param name="degrees">Turned each frame, at 60 frames a second.</param>
    [Theory]
    [InlineData(2, false, 30)]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 0)]
    public void A_view_that_turns_fast_by_itself_counts_once_it_has_done_so_for_half_a_second(float degrees, bool looking, int count)
    {
        using var game = new TestGame();
        var judge = new CameraJudge();
        var eye = new Vector3(0, 2, -5);
        for (int frame = 0; frame <= 60; frame++)
            judge.See(From(eye, looking: looking, yaw: frame * degrees), Here);

        var turns = judge[CameraFault.FastTurn];
        // Half of the second's frames, give or take the one that the sum of frame times falls on.
        Assert.InRange(turns.Count, count - count / 20, count + count / 20);
        Assert.InRange(turns.Longest, degrees > 1.5f && !looking ? 0.95f : 0, degrees > 1.5f && !looking ? 1.01f : 0);
    }

    [Fact]
    public void A_cut_or_a_set_shot_is_no_turn()
    {
        using var game = new TestGame();
        var judge = new CameraJudge();
        for (int frame = 0; frame <= 60; frame++)
        {
            // A set shot turning fast, then a cut every few frames of the follow camera.
            bool scripted = frame < 30;
            judge.See(From(new(0, 2, -5), scripted, yaw: scripted ? frame * 3 : (frame / 5) * 45), Here);
        }
        Assert.Equal(0, judge[CameraFault.FastTurn].Longest);
    }
}
