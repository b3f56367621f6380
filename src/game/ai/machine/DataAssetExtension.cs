namespace FSM;

public static class DataAssetExtension
{
    static readonly PerGame<int> copiesMade = new();

    /// <summary>
    /// A copy with a name of its own. A missing asset is an error, and gives a default one if the type has any.
    /// </summary>
    public static T? Clone<T>(T? dataAsset) where T : DataAsset
    {
        if (dataAsset is null)
        {
            Log.Error($"The data asset is missing. Returning a default {typeof(T).FullName} object.");
            return typeof(T).IsAbstract ? null : Activator.CreateInstance<T>();
        }

        var copy = dataAsset.Clone<T>();
        copy.Name = $"{dataAsset.Name}{++copiesMade.Value}";
        return copy;
    }
}
