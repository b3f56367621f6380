/*
 * Gathers the fixed names that the services share, so that code which writes or reads one cannot
 * drift apart in spelling.
 */
namespace LastBell.Game;

public static class LumoConstants
{
    /// <summary>
    /// LumoCoreSettings loads its asset by this file name, so renaming one without the other makes
    /// Load find nothing.
    /// </summary>
    public const string Package_Version = "0.6.3", Core_Settings_Filename = "LumoCoreSettings";
    public const string RemoveAdsPrefsKey = "lumocore_remove_ads";
    public const string Custom_Ad_Impression_key = "paid_ad_impression", Custom_Revenue_Threshold_key = "lumo_rev_threshold";

    public static class RemoteConfigConstants
    {
        /// <summary>
        /// These must match the names used in the remote configuration. A key that differs yields
        /// the caller's default: for cpGame that is -1, which keeps cross-promotion off.
        /// </summary>
        public const string
            rc_crosspromotion_game_key = "cpGame",
            rc_iAd_retry_delay_key = "iAdDelay",
            rc_rAd_retry_delay_key = "rAdDelay",
            rc_banner_retry_delay_key = "bAdDelay",
            rc_appOpen_retry_delay_key = "aoAdDelay",
            rc_native_retry_delay_key = "nAdDelay",
            rc_iAd_show_delay_key = "iAdShwDelay",
            rc_appOpen_splash_show_key = "aoAdSplash",
            rc_iAd_active_key = "iAdActive",
            rc_rAd_active_key = "rAdActive",
            rc_banner_active_key = "bAdActive",
            rc_appOpen_active_key = "aoAdActive",
            rc_native_active_key = "nAdActive",
            rc_backfill_mediation_active_key = "lumoBFActive",
            rc_revenue_threshold_key = "troasThreshold";
    }
}
