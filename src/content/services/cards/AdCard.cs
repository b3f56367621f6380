namespace LastBell.Content;

/// <summary>A full-screen placeholder ad, which runs for some real seconds and then takes itself away.</summary>
public sealed class AdCard : Component
{
    public LumoAdType type;
    public float seconds = 3;
    public Image progress = null!;
    public Label countdown = null!;

    /// <summary>Raised once, with whether it was watched to its end.</summary>
    public readonly SceneEvent<bool> Ended = new();

    float age;
    int shownSeconds = -1;

    public void Close()
    {
        Owner.Deactivate();
        Owner.Destroy();
        Ended.Invoke(age >= seconds);
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        Show();
        if (age >= seconds)
            Close();
    }

    void Show()
    {
        progress.fillAmount = Maths.Fraction(0, seconds, age);
        int left = Math.Max(1, (int)MathF.Ceiling(seconds - age));
        if (left != shownSeconds)
            countdown.text = $"{shownSeconds = left}";
    }
}
