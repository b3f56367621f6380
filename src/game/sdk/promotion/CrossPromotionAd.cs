namespace LastBell.Game;

/// <summary>A promoted game as the campaign document has it, whose pictures are downloaded once and then kept.</summary>
public sealed class CrossPromotionAd : CrossPromotionAdGeneric
{
    const string TAG = "CrossPromotionAd";

    /// <summary>The stored code of the one pixel format there is: eight bits each of red, green, blue and alpha.</summary>
    const int PixelFormat = 4;

    public string Icon_link = "", Promo1_link = "", Promo2_link = "";

    public bool IsReadyToUse(bool checkImageAssets)
    {
        if (new[] { Title, Description, Url, BundleId }.Any(string.IsNullOrWhiteSpace))
            return false;
        if (BundleId == OutsideServices.Current.ApplicationId)
        {
            LumoCoreLog.Log(TAG, "CrossPromotionAd, BundleId is same as current game, ignoring");
            return false;
        }

        // The id becomes part of keys in a file of one line, and the address is handed to the system to open.
        if (BundleId.AsSpan().ContainsAny('\r', '\n') || !Download.IsWebAddress(Url, out _))
        {
            LumoCoreLog.LogWarning(TAG, $"{cpType} has an unusable id or address, ignoring");
            return false;
        }
        return !checkImageAssets || (IconTexture is not null && Promo1Texture is not null);
    }

    public IEnumerable<Wait> DownloadTexturesRoutine(string tag, Component routineHost)
    {
        if (!Storage.Folder.Exists(CrossPromotionPrefs.FileName))
            CrossPromotionPrefs.Flush();
        yield return Wait.For(Obtain($"{tag}_ic_tex_{BundleId}", Icon_link, routineHost, picture => IconTexture = picture));
        yield return Wait.For(Obtain($"{tag}_p1_tex_{BundleId}", Promo1_link, routineHost, picture => Promo1Texture = picture));
    }

    /// <summary>Its last value is the picture, or none.</summary>
    public static IEnumerable<object?> DownloadTextureRoutine(string url)
    {
        LumoCoreLog.Log(TAG, $"GetTextureRoutine, url : {url}");
        var download = Download.Of(url);
        yield return download.UntilAnswered();

        var (body, error, _) = download.Answer!;
        var picture = body is null ? null : PictureFile.Read(body);
        if (picture is null)
            LumoCoreLog.LogWarning(TAG, body is null ? error : $"{url} is not a whole PNG or JPEG picture");
        yield return picture;
    }

    public static void SaveTexture(EncodedTexture tex, string textureName)
    {
        LumoCoreLog.Log(TAG, $"SaveTexture : {textureName}");

        // Without a window there is no decoder, and a JPEG is kept as it came.
        var file = PictureFile.IsPng(tex.Bytes) ? tex.Bytes : Graphics.Device?.DrawAsPng(tex) ?? tex.Bytes;
        CrossPromotionPrefs.SetString(textureName, Convert.ToBase64String(file));
        CrossPromotionPrefs.SetInt($"{textureName}_w", tex.Width);
        CrossPromotionPrefs.SetInt($"{textureName}_h", tex.Height);
        CrossPromotionPrefs.SetInt($"{textureName}_f", PixelFormat);
        CrossPromotionPrefs.Flush();
    }

    /// <summary>None when nothing is stored under the name, or what is stored is damaged.</summary>
    public static EncodedTexture? RetriveTexture(string savedImageName)
    {
        if (CrossPromotionPrefs.GetString(savedImageName) is not { } stored)
            return null;
        LumoCoreLog.Log(TAG, $"RetriveTexture : {savedImageName}");
        CrossPromotionPrefs.Flush();
        return System.Buffers.Text.Base64.IsValid(stored) ? PictureFile.Read(Convert.FromBase64String(stored)) : null;
    }

    static IEnumerable<Wait> Obtain(string key, string link, Component routineHost, Action<Texture?> take)
    {
        var picture = RetriveTexture(key);
        if (picture is null)
        {
            var download = new CoroutineWithData(routineHost, DownloadTextureRoutine(link));
            yield return Wait.For(download.Routine);
            if ((picture = download.result as EncodedTexture) is not null)
                SaveTexture(picture, key);
        }
        take(picture);
    }
}
