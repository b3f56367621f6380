using LastBell.Game.ProjectileManager;

namespace LastBell.Playtest;

/// <summary>How a player plays either basketball court: balls fetched, the walk onto the spot, and the wait for each ball.</summary>
static class Court
{
    /// <summary>Throws, fetching balls as they run out, until the revive panel opens; no throw may score.</summary>
    public static BasketBallGameManager MissUntilRevive(Pilot pilot, Action miss)
    {
        var manager = pilot.Find("Shooting spot").Get<BasketBallGameManager>();
        while (!UiManager.Instance.revivePanel.IsActive)
        {
            GatherBalls(pilot);
            ToTheSpot(pilot, manager);
            while (Ready(pilot, manager) && !UiManager.Instance.revivePanel.IsActive)
                miss();
            pilot.Shoot($"{manager.goaltried} throws");
        }
        pilot.Expect(manager.goalCount == 0 && manager.goaltried >= 10, "ten throws without a goal");
        return manager;
    }

    public static void GatherBalls(Pilot pilot)
    {
        if (pilot.Held == PickupItemType.BasketBall)
            return;
        pilot.WaitForControl();
        for (int taken = 0; taken < 4;)
        {
            var ball = Stage.FindAll<InventoryCollectables>().Where(item => item.referenceInventory.type == PickupItemType.BasketBall &&
                item.Owner.IsActive && item.Owner.FindInParents<Player>() is null && item.Owner.Name != "Lost ball")
                .OrderBy(item => pilot.DistanceTo(item.Transform.Position)).FirstOrDefault();
            if (ball is null)
                break;
            ball.Owner.Name = $"Loose ball {taken}";
            try
            {
                pilot.Take(ball.Owner.Name);
                taken++;
            }
            catch (Miss)
            {
                ball.Owner.Name = "Lost ball";
            }
        }
    }

    public static void ToTheSpot(Pilot pilot, BasketBallGameManager manager)
    {
        // Balls that came back may lie across the spot, so the throw view can open on the way to it.
        bool Entered() => UiManager.Instance.blackTransition.Owner.IsActive || manager.touchManager.IsActive;
        pilot.WalkTo(pilot.PlaceOf("Shooting spot") + Vector3.Back * 2.2f, until: Entered);
        pilot.HeadFor("Shooting spot", within: 0.8, until: Entered);
        pilot.LetGo();
        pilot.WaitUntil(() => manager.touchManager.IsActive, 6, "the throw view");
    }

    public static bool Ready(Pilot pilot, BasketBallGameManager manager)
    {
        pilot.WaitUntil(() => !manager.touchManager.IsActive || manager.isCompleted ||
            (manager.touchManager.FindInChildren<ProjectileShooter>()?.canShoot ?? manager.touchManager.Get<TouchManager>().canShoot),
            6, "the next ball");
        pilot.Wait(0.3);
        return manager.touchManager.IsActive && !manager.isCompleted;
    }
}
