using System.Diagnostics.CodeAnalysis;

namespace LastBell.Game;

public interface IWeb
{
    Download Get(Uri address);
}

/// <param name="IsHttpError">The server answered, but with a status other than success.</param>
public sealed record WebAnswer(byte[]? Body, string Error = "", bool IsHttpError = false);

/// <summary>A request under way. Its answer may be given on any thread.</summary>
public sealed class Download
{
    volatile WebAnswer? answer;

    public WebAnswer? Answer
    {
        get => answer;
        set => answer = value;
    }

    /// <summary>Fetches an address that may have come from anywhere; one that is not a web address fails at once.</summary>
    public static Download Of(string address) => IsWebAddress(address, out var checkedAddress)
        ? OutsideServices.Current.Web.Get(checkedAddress)
        : new Download { Answer = new WebAnswer(null, $"'{address}' is not an http or https address") };

    public static bool IsWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public Wait UntilAnswered() => Wait.Until(() => Answer is not null);
}
