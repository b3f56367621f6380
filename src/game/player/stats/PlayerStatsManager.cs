/*
 * Ties the generic stats manager to PlayerStats and adds nothing itself.
 */
namespace Halvern.Tumblekit;

public sealed class PlayerStatsManager : EntityStatsManager<PlayerStats>;
