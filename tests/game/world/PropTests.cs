namespace LastBell.Tests;

public sealed class PropTests : BuiltLevel
{
    [Fact]
    public void A_task_door_waits_for_its_objective_and_completes_its_task_only_the_first_time_it_opens()
    {
        animDoorInLevel door = null!;
        Begin((level, first) =>
        {
            var room = level.Room(Wing.Juniors, (6, 6), at: new(40, 0, -3));
            door = level.TaskDoor("Task door", room.Doorway(Side.West), first, "Not yet.");
        });
        var threshold = door.Transform.Position with { Y = 0 };
        StandAt(threshold.X, threshold.Z);
        Assert.Equal("Not yet.", Hud.MessageText.text);
        Assert.False(door.isDoorOpen);

        StandAt(0, 0);
        door.isObjectiveDependent = false;
        StandAt(threshold.X, threshold.Z);
        Assert.True(door.isDoorOpen);
        Assert.Equal(1, LevelController.Instance.CurTaskNum);

        door.CloseDelay();
        StandAt(0, 0);
        StandAt(threshold.X, threshold.Z);
        Assert.True(door.isDoorOpen);
        Assert.True(LevelController.Instance.levelTasks[0].isCompleted);
        Assert.Equal(1, LevelController.Instance.CurTaskNum);
    }
}
