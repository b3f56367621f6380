namespace LastBell.Content;

sealed class ItemExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() => ItemModels.Kinds.Select(kind =>
        new Exhibit($"items/{kind}", root => root.Show(ItemModels.Of(kind), Materials.Shiny)));
}
