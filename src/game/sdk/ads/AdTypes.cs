/*
 * Shared vocabulary of the ad manager and its providers: the types of ad, the steps reported for
 * them, and the position, media shape and template size of the overlays.
 */
namespace LastBell.Game;

public enum LumoAdType { None, Interstitial, RewardedVideo, RewardedInterstitial, Banner, AppOpen, Immersive, Native, Adapters }

public enum LumoAdAction
{
    None, Initialize, AwaitingInit, Initialized, Request, AwaitingLoad, Loaded, Show, WillShow, Displaying, UserRewarded, Closed,
    FailedToOpen, NoInventory, TimeCapped, FailShowAdOpen, InternalError, MiscTag,
}

public enum LumoAdPosition { BottomCenter, BottomLeft, BottomRight, TopCenter, TopLeft, TopRight }

public enum LumoNativeMediaAspectRatio { Any, Landscape, Portrait, Square }

public enum LumoNativeTemplateStyle { Medium, Small }
