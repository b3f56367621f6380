namespace LastBell.Game;

/// <summary>On the player of the tile games: a fall into the pit loses, the last row touched is where a revive puts him.</summary>
public sealed class PlayerTriggrHandler : Component
{
    /// <summary>The height of the player's centre over a tile, in world units.</summary>
    public float reviveHeight = 1.207f;

    public MiniGameType gameType;

    /// <summary>The row touched last; none before the first.</summary>
    public TileParent? tileParent;

    /// <summary>The fail panel's revive button.</summary>
    public void AdsReviveReward()
    {
        Report.Design("MiniGame:FailPannel:ReviveRAdClick");
        if (tileParent is null)
        {
            Stage.Load(Stage.Current.BuildIndex);
            return;
        }

        var placement = gameType switch
        {
            MiniGameType.TileJump => RewardsType.TileJumpRevive,
            MiniGameType.RedGreenTile => RewardsType.RedTileGreenTileJumpRevive,
            _ => RewardsType.None,
        };
        var ads = MediationHandler.Instance;
        if (placement == RewardsType.None)
        {
            ads.HideSquareBannerAd();
            Log.Info("Nothing");
            return;
        }
        ads.HideSquareBannerAd();
        ads.ShowRewardedVideo(RevivePlayer, null, placement.ToString());
    }

    /// <summary>The reward: back on the safe tile of the row of the fall, with a full time bar.</summary>
    public void RevivePlayer()
    {
        if (tileParent?.LastSafeTile() is { } tile)
        {
            var place = tile.Transform.Position;
            Transform.Position = new Vector3(place.X, reviveHeight, place.Z);
            GameEventsManager.NotifySubscribers(GameEvents.PlayerRevive);
            MiniGameUiHandler.Instance?.FillTimer();
        }
        MediationHandler.Instance.HideSquareBannerAd();
        Report.Design("MiniGame:FailPannel:RewardClaimed");
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    /// <summary>A tile's top is solid, so standing on it is a collision.</summary>
    protected override void OnCollisionEnter(Collision collision) => Touch(collision.Collider);

    void Touch(Collider other)
    {
        if (other.HasTag(LevelTags.Death))
            GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        else if (other.HasTag(LevelTags.Tile))
            tileParent = other.Find<TileParent>() ?? other.FindInParents<TileParent>();
    }
}
