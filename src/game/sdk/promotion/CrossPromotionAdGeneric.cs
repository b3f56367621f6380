namespace LastBell.Game;

/// <summary>A promoted game. Once clicked it is never shown again.</summary>
public class CrossPromotionAdGeneric
{
    /// <summary>Its key in the campaign document.</summary>
    public string cpType = "";

    public string Title = "", Description = "", BundleId = "", Url = "";
    public Texture? IconTexture, Promo1Texture, Promo2Texture;
    public bool isClicked;

    /// <summary>Of the full-screen panel, in one run.</summary>
    public int MaxDisplaysAllowed = 3, currentDisplayNum;

    string ClickedKey => $"adClicked_{BundleId}";

    public bool GetClickedStatus() => isClicked = CrossPromotionPrefs.GetBool(ClickedKey, false);

    public void SetClickedStatus(bool status)
    {
        CrossPromotionPrefs.SetBool(ClickedKey, isClicked = status);
        CrossPromotionPrefs.Flush();
    }

    public bool CanDisplay() => currentDisplayNum < MaxDisplaysAllowed;
    public void SetShowStatus() => currentDisplayNum++;

    public void OpenStorePage()
    {
        string address = Url + CommonUtils.GetTrackingParams(cpType);
        if (Download.IsWebAddress(address, out _))
            Machine.Open(address);
    }
}
