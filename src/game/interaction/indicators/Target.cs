namespace LastBell.Game;

public enum IndicatorObjectType { Interactable, Enemy, Enemyguard }

/// <summary>While enabled, has the HUD mark its object: with a box on screen, with an arrow at the edge when off it.</summary>
public sealed class Target : Component
{
    public Color targetColor = new(1, 0, 0);
    public bool needBoxIndicator = true, needArrowIndicator = true, needDistanceText = true;
    public IndicatorObjectType objectType;

    internal Indicator? indicator;

    public Color TargetColor => targetColor;
    public bool NeedBoxIndicator => needBoxIndicator;
    public bool NeedArrowIndicator => needArrowIndicator;
    public bool NeedDistanceText => needDistanceText;
    public IndicatorObjectType ObjectType => objectType;

    /// <summary>The marker that is drawn for this target now.</summary>
    public Indicator? Indicator => indicator;

    public float GetDistanceFromCamera(Vector3 cameraPosition) => Vector3.Distance(cameraPosition, Transform.Position);

    protected override void OnEnable() => OffScreenIndicator.TargetStateChanged?.Invoke(this, true);
    protected override void OnDisable() => OffScreenIndicator.TargetStateChanged?.Invoke(this, false);
}
