/*
 * Stages the HUD in a set of states, such as roll call, pause or success, so that each can be
 * looked at without playing up to it. An entry pairs a name with an action on the UiManager. Hud
 * wraps the pair in a screen that builds a classroom, Pimble and the whole HUD, and then runs the
 * action on it.
 */
namespace LastBell.Content;

sealed class HudExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Hud("play", hud => hud.ShowMessage("This door needs a key.")),
        Hud("tutorial", hud =>
        {
            hud.handIcon.Activate();
            hud.handIconForSlide.Activate();
            hud.ShowToturailText("Follow the arrows.");
        }),
        Hud("roll-call", hud =>
        {
            hud.taskobjectiveBg.texture = hud.taskobjectiveBgReplacement;
            hud.RollCallTimer.text = "00:24";
            hud.SkipRollCallBtn.Owner.Activate();
            hud.EnableRollCallTimer();
            hud.EnableRollCallEffect();
        }),
        Hud("driving", hud =>
        {
            // Flips the controls rather than setting them, so the result depends on the state
            // HudScreen.Build left them in: one that was on goes off, and one that was off comes
            // on.
            SceneObject[] controls = [hud.joystick, hud.JumpBtn, hud.DropBtn.Owner, hud.RaceBtn.Owner, hud.BreakBtn.Owner];
            foreach (var control in controls)
                control.SetActive(!control.IsActiveSelf);
        }),
        Hud("pause", _ => Input.Devices.Keys.Set(Key.Escape, true)),
        Hud("revive", hud => hud.revivePanel.Activate()),
        Hud("fail", hud => hud.revivePanel.Get<RevivePanel>().OnCLickNoRevive()),
        Hud("detention", hud => hud.GameOverPanel.Activate()),
        Hud("power-up", hud => hud.PowerUpPanel.Activate()),
        Hud("success", hud =>
        {
            hud.completePanel.Activate();
            EconomyManager.Instance.EnableCoinBanner();
        }),
    ];

    static Exhibit Hud(string name, Action<UiManager> stage) => Exhibit.Screen($"screens/hud-{name}", root =>
    {
        var site = new Site(root);
        var room = site.Room(Wing.Juniors, (14, 12)).DressedAs(Dressing.Classroom);
        site.Finish();
        Cast.Pimble(root.Child("Pimble", room.At(7, 6)));
        var hud = HudScreen.Build(root);
        // The objective is set first and the stage runs after it, so a stage can change the
        // objective bar without being overwritten.
        hud.After(0.05f, () =>
        {
            hud.UpdateTaskObjective("Find the door knob and get out.");
            stage(hud);
        });
    }) with { Camera = (new Vector3(7, 2.8f, 1), new Vector3(7, 1.3f, 6)), HasFloor = false };
}
