namespace LastBell.Game;

public enum IndicatorType { BOX, ARROW, ENEMY, ENEMYGUARD }

/// <summary>A marker of the HUD: an image, pointing right if it is an arrow, with an optional distance label below it in the tree.</summary>
public sealed class Indicator : Component
{
    public IndicatorType indicatorType;

    Image indicatorImage = null!;
    Label? distanceText;
    int metresShown = int.MinValue;

    public IndicatorType Type => indicatorType;
    public bool Active => Owner.IsActive;

    public void Activate(bool value) => Owner.SetActive(value);
    public void SetImageColor(Color color) => indicatorImage.color = color;
    public void SetTextRotation(Quaternion rotation) => distanceText?.Transform.Rotation = rotation;

    /// <summary>A negative distance empties the label.</summary>
    public void SetDistanceText(float value)
    {
        int metres = value < 0 ? -1 : (int)value;
        if (metres != metresShown)
            distanceText?.text = metres < 0 ? "" : $"{metres} m";
        metresShown = metres;
    }

    protected override void OnWake()
    {
        indicatorImage = Get<Image>();
        distanceText = FindInChildren<Label>();
    }
}
