/*
 * Lists component types that are expected to be missing from every scene, each with its reason,
 * and names them by typeof so that removing or renaming a class breaks the build here instead of
 * leaving a stale entry.
 */
namespace LastBell.Playtest;

/// <summary>The game's components that no scene is meant to hold.</summary>
static class UnusedByDesign
{
    /// <summary>
    /// Built once. Entries are set by index, so a type listed twice keeps the later reason without
    /// an error.
    /// </summary>
    public static IReadOnlyDictionary<Type, string> Reasons { get; } = new Dictionary<Type, string>
    {
        [typeof(AdMobAdsManager)] = "a marker with no behaviour",
        [typeof(UMPConsentManager)] = "a marker with no behaviour",
        [typeof(InventoryObject)] = "a label with no behaviour",
        [typeof(pitch)] = "a marker with no behaviour",
        [typeof(ExitRoomAction)] = "a marker with no behaviour",
        [typeof(manager)] = "a debugging aid that only logs and counts the calls bound to it",
        [typeof(TestInventory)] = "a developer's aid that would conjure up items",
        [typeof(WardenPatrol)] = "a second patrol round that no guard walks: every guard follows its PatrolPoints",
        [typeof(ShownFor)] = "put on a message by whatever first shows it, so it is there only once a message has been shown",
    };
}
