/*
 * Sends a player at bodies that have their own gravity and watches which field holds him. One test
 * jumps him over each body and expects him upright on the ground beyond; the other lands him on a
 * side and expects a further jump to bring him back to it. Both steer forward to 0.8 before the
 * first jump, so he takes off from the ground's pull.
 */
namespace LastBell.Tests;

public class GravityPiecesTests
{
    /// <summary>Each body of the courses, its foot 3 m in front of him, and how far beyond his start its far side lies.</summary>
    static readonly Dictionary<string, (Action<SceneObject> Build, float Beyond)> pieces = new()
    {
        ["Drum"] = (root => GravityPieces.Drum(root, new(0, 0, 3), 2, 5), 5),
        ["Block"] = (root => GravityPieces.Block(root, new(0, 0, 3), 3.2f), 4.6f),
        ["Pillar"] = (root => GravityPieces.Pillar(root, new(0, 0, 3), 1, 5), 4),
        ["Coin"] = (root => GravityPieces.Coin(root, new(0, 0, 3), 2.4f, 0.8f), 3.4f),
        ["Duct"] = (root => GravityPieces.Duct(root, new(0, 0, 5.5f), 4.5f, 6, 0.6f), 8.5f),
    };

    /// <summary>
    /// Hands the theory names only; the test looks up the builder and the distance in pieces by
    /// that name.
    /// </summary>
    public static TheoryData<string> Pieces => [.. pieces.Keys];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_jump_at_a_body_lets_it_take_him_over_its_top_and_it_lets_go_of_him_beyond(string piece)
    {
        var (build, beyond) = pieces[piece];
        using var stage = new PlayerStage(PlayMode.Playground, s => build(s.Root));
        // The body's field is told from the ground's by not being Parallel. Single also fails the
        // test if there is more than one such field, or none.
        var body = Stage.FindAll<GravityField>().Single(field => field.shape != GravityField.Shape.Parallel);

        // Walking up to it, the ground's pull keeps him on his feet.
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Feet.Z > 0.8f, atMost: 2);
        Assert.NotEqual(body, stage.Player.gravityField);

        float highest = 0;
        stage.Jump();
        stage.Game.PlayUntil(() =>
        {
            // The peak is recorded inside the condition because that runs as the game plays; after
            // the landing it could no longer be seen.
            highest = Math.Max(highest, stage.Feet.Y);
            // The nested pattern accepts a Parallel field or no field at all, so he counts as
            // released only when no shaped body holds him.
            return stage.Feet.Z > beyond && stage.Player is { isGrounded: true, gravityField: not GravityField { shape: not GravityField.Shape.Parallel } };
        }, atMost: 10);
        stage.Steer(0, 0);
        // Rules out his having gone round the body, which would also bring him to the far side.
        Assert.True(highest > 3.5f, $"Only {highest} m up");
        Assert.Equal(1, stage.Player.Transform.Up.Y, 0.01f);
        Assert.True(stage.Feet.Y < 0.05f, $"{stage.Feet}");
    }

    [Theory]
    [InlineData("Pillar")]
    [InlineData("Coin")]
    public void A_jump_off_a_side_comes_back_down_onto_it(string piece)
    {
        using var stage = new PlayerStage(PlayMode.Playground, s => pieces[piece].Build(s.Root));
        var body = Stage.FindAll<GravityField>().Single(field => field.shape != GravityField.Shape.Parallel);
        stage.Steer(0, 1);
        stage.Game.PlayUntil(() => stage.Feet.Z > 0.8f, atMost: 2);
        stage.Steer(0, 0);
        stage.Jump();
        // He came along positive Z, so an up direction with Z below -0.9 means he stands straight
        // out from the side that faces his start.
        stage.Game.PlayUntil(() => stage.Player is { isGrounded: true, Transform.Up.Z: < -0.9f } && stage.Player.gravityField == body, atMost: 3);
        stage.Game.Play(0.5f);
        var stand = stage.Feet;

        stage.Jump();
        // Checked with no Play in between, so it counts on Jump itself letting the game run.
        // Without it, a jump that never left the face would pass the checks below.
        Assert.True(Vector3.Distance(stand, stage.Feet) > 1, "The jump took him off the face");
        stage.Game.Play(1.5f);
        Assert.Equal(body, stage.Player.gravityField);
        Assert.True(stage.Player is { isGrounded: true, Transform.Up.Z: < -0.9f }, $"{stage.Player.Transform.Up}");
    }
}
