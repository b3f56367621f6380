using System.Globalization;

namespace Halvern.Tumblekit;

/// <summary>The dates of a slot: universal time in the present culture's general form, without a zone.</summary>
static class SlotDate
{
    public static string Text(DateTime universal) => universal.ToString(CultureInfo.CurrentCulture);

    /// <summary>None for a date that another culture wrote and this one cannot read.</summary>
    public static DateTime? Parse(string? text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;

    public static DateTime ToLocal(DateTime universal) =>
        new(Math.Clamp(universal.Ticks + Clock.Date.Offset.Ticks, 0, DateTime.MaxValue.Ticks));
}
