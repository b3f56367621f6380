namespace LastBell.Game;

/// <summary>The coin account, and the banner that shows it.</summary>
public sealed class EconomyManager : GenericSingleton<EconomyManager>
{
    /// <summary>The banner's anchored y, without and with a tablet's ad banner above it.</summary>
    public const float BannerY = -78, BannerYUnderAd = -193.6f;

    const int CoinsSpentForQuest = 500;

    public UiRect CoinBanner = null!;

    /// <summary>Where earned coins fly to.</summary>
    public Image CoinImage = null!;

    public Label CoinAmountText = null!;
    public Transform cashIcon = null!;

    /// <summary>Where the banner was at the start, in pixels.</summary>
    public Vector3 coinBannerOriginalPos;

    public UiParticles CoinParticle = null!;

    public UiRect CoinBannerTransform => CoinBanner;

    public void EnableCoinBanner() => CoinBanner.Owner.Activate();
    public void DisableCoinBanner() => CoinBanner.Owner.Deactivate();

    public float GetCurrencyCoins() => UserPrefs.GetCurrency();
    public void InitCoinText() => ShowBalance((int)GetCurrencyCoins());
    public void AddCoins(int amount) => UpdateCoinText(amount);

    /// <summary>Adds to the balance, saves it and shows it.</summary>
    public void UpdateCoinText(int amount)
    {
        int balance = (int)GetCurrencyCoins() + amount;
        UserPrefs.SaveCurrency(balance);
        ShowBalance(balance);
    }

    /// <summary>The caller checks first that there are enough.</summary>
    public void ConsumeCoins(int amount)
    {
        QuestPrefsManager.CoinsSpend += amount;
        if (QuestPrefsManager.CoinsSpend >= CoinsSpentForQuest)
        {
            QuestsManager.ChangeQuestValue(QuestType.SpendFiveHundredCoins);
            QuestPrefsManager.CoinsSpend = 0;
        }
        UpdateCoinText(-amount);
    }

    /// <summary>Lets coins fly from the banner to <paramref name="target"/>, or to where they last flew.</summary>
    public void CoinConsumeEffect(Transform? target, Action onComplete)
    {
        CoinParticle.attractor = target.OrNone() ?? CoinParticle.attractor;
        CoinParticle.ParticleFinished.Clear();
        CoinParticle.ParticleFinished.Add(() => SoundManager.Existing?.PlaySoundEffect(SoundNames.CoinCollectTick));
        CoinParticle.Stopped.Clear();
        CoinParticle.Stopped.Add(onComplete);
        CoinParticle.Owner.Activate();
        CoinParticle.Play();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.CoinSpread);
    }

    public void DeactivateParticle() => CoinParticle.Owner.Deactivate();

    public void CoinPositionBanner()
    {
        if (MediationHandler.Existing?.device == MediationHandler.DeviceType.Tablet)
            CoinBanner.anchoredPosition.Y = BannerYUnderAd;
    }

    public void CoinPositionOriginal() => CoinBanner.anchoredPosition.Y = BannerY;

    public void SetCoinBannerPosition(Transform place) => CoinBanner.ScreenPosition = place.Owner.Rect.ScreenPosition;

    public Transform GetCoinImageTransform() => CoinImage.Transform;
    public UiRect GetCoinImageRectTransform() => CoinImage.Rect;

    protected override void OnEnable()
    {
        Listen(LumoCoreWrapper.onBannerShow, CoinPositionBanner);
        Listen(LumoCoreWrapper.onBannerHidden, CoinPositionOriginal);
    }

    protected override void OnStart()
    {
        InitCoinText();
        coinBannerOriginalPos = new Vector3(CoinBanner.ScreenPosition, 0);
        if (MediationHandler.Existing is { isBannerShowing: true })
            CoinPositionBanner();
    }

    void ShowBalance(int balance) => CoinAmountText.text = balance.ToString();
}
