namespace LastBell.Content;

/// <summary>What the player sees as each story level begins.</summary>
sealed class LevelExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() => Campaign.Levels.Select(level => new Exhibit($"levels/{level.Number:00}", _ => { })
    {
        Seconds = 2,
        Prepare = new Launch { Level = Campaign.PlaceOf(level) }.Start,
    });
}
