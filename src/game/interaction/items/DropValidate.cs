/*
 * Entering the trigger disables the HUD's drop button and tints the mesh, and leaving undoes both,
 * each only if Counts accepts the collider at that moment.
 */
namespace LastBell.Game;

/// <summary>A zone in which nothing can be put down. It blushes while the player carries something through it.</summary>
public sealed class DropValidate : Component
{
    public static readonly Color highlightColor = new(1, 0.62f, 0.62f);

    public LayerMask interactableLayers;

    MeshRenderer? rend;
    Color originalColor;
    bool colorChanged;

    protected override void OnWake()
    {
        rend = Find<MeshRenderer>();
        // Read before this zone applies its tint, so that leaving can restore it.
        originalColor = rend?.tint ?? Color.White;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Counts(other))
            return;
        UiManager.Instance.DisableDropBtn();
        rend?.tint = highlightColor;
        colorChanged = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Counts(other))
            return;
        UiManager.Instance.EnableDropBtn();
        if (colorChanged)
            rend?.tint = originalColor;
        colorChanged = false;
    }

    /// <summary>
    /// Needs both a matching layer and a held item; with no InteractionSystem the kind is null,
    /// which counts as empty hands.
    /// </summary>
    bool Counts(Collider other) => interactableLayers.Contains(other.Owner.Layer) &&
        InteractionSystem.Existing?.CheckCurrentactiveItem() is not (null or PickupItemType.None);
}
