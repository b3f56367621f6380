/*
 * Writes the HUD's text lines and lights its vignettes. UpdateTaskObjective replaces the objective
 * whole: the first appears at once, later ones fade out and come back through DropInObjective.
 * TypeNewObjectiveTask spells an objective out letter by letter instead. Hints go through
 * ShownFor, so a new hint restarts the time on screen.
 */
namespace LastBell.Game;

// What the HUD tells the player: hints, the objective and the vignettes.
public sealed partial class UiManager
{
    const float HintSeconds = 4, SecondsPerLetter = 0.05f;

    public void ShowMessage(string? message)
    {
        if (message is null)
            return;
        MessageText.text = message;
        Play(SoundNames.Hint);
        ShownFor.Show(MessageText.Owner, HintSeconds);

        // A shake returns to where it began, which must not be halfway through another.
        MessageText.Transform.StopTweens(finish: true);
        MessageText.Transform.Shake(new Vector3(10, 0, 0), 1.5f, swingsPerSecond: 15);
    }

    public void UpdateTaskObjective(string? objective)
    {
        if (Cur_TaskObjective is null)
            return;
        // The first objective clears the flag, so later ones are animated until
        // ResetFirstObjectiveFlag sets it again.
        if (isFirstObjective)
            (Cur_TaskObjective.text, isFirstObjective) = (objective ?? "", false);
        else
            Cur_TaskObjective.FadeTo(0, 0.25f).OnComplete(() => DropInObjective(objective ?? ""));
    }

    public void TypeNewObjectiveTask(string? objective) => Run(TypeObjectiveText(objective));

    /// <summary>
    /// At 0.05 seconds a letter, an objective of 20 letters takes about a second. Null leaves the
    /// line empty.
    /// </summary>
    public IEnumerable<Wait> TypeObjectiveText(string? objective)
    {
        // A fade begun by UpdateTaskObjective may have left the line transparent.
        Cur_TaskObjective.Alpha = 1;
        Cur_TaskObjective.text = "";
        foreach (char letter in objective ?? "")
        {
            Cur_TaskObjective.text += letter;
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }

    public void ResetFirstObjectiveFlag() => isFirstObjective = true;

    public void ShowToturailText(string? Text)
    {
        if (Text is null)
            return;
        TutorailText.text = Text;
        TutorailText.Owner.Activate();
    }

    public void EnableRollCallTimer() => RollCallTimerBG.Activate();
    public void DisableRollCallTimer() => RollCallTimerBG.Deactivate();

    public void EnableRollCallEffect()
    {
        // Only lighting up is held back; DisableRollCallEffect works whatever this flag says.
        if (AssemblyActive)
            return;
        VignetteRollCallPanelEffect.Activate();
        shinyEffect.Play();
    }

    public void DisableRollCallEffect()
    {
        VignetteRollCallPanelEffect.Deactivate();
        shinyEffect.Stop();
    }

    /// <summary>A guard has begun to chase.</summary>
    public void EnableVignetteEffect() => Flash(VignetteAiEffect, 1.5f);

    /// <summary>A task is done.</summary>
    public void UpdateCheckPointEffect() => Flash(VignettePanelEffect, 1);

    void Flash(SceneObject vignette, float seconds)
    {
        vignette.Activate();
        RunAfter(seconds, vignette.Deactivate);
    }

    void DropInObjective(string objective)
    {
        var line = Cur_TaskObjective.Transform;
        Cur_TaskObjective.text = objective;
        // The fade that leads here ends at 0, so the new text would not be seen without this.
        Cur_TaskObjective.Alpha = 1;
        // The line starts 400 above its resting place, swells to 1.5 and shrinks back within 0.3
        // seconds, and lands after 0.15 + 0.35 = 0.5 seconds.
        line.LocalPosition = originalPosition + new Vector3(0, 400, 0);
        line.ScaleTo(1.5f, 0.15f).OnComplete(() => line.ScaleTo(1, 0.15f));
        line.MoveLocalTo(originalPosition, 0.35f).Delayed(0.15f);
        Play(SoundNames.AchivementObjective);
    }
}
