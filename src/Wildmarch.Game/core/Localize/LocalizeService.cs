namespace Localize;

/// <summary>The texts that the player reads. A key without a text shows as "#" followed by the key.</summary>
public static class LocalizeService
{
    private static readonly PerLaunch<IReadOnlyList<StringTable>> s_allTables = new(FollowLocale);

    public static string GetLocalizedString(string localizeKey, params object[] args) =>
        GetLocalizedString(localizeKey, null, args);

    public static string GetLocalizedString(string localizeKey, IList<object> args) =>
        GetLocalizedString(localizeKey, null, args);

    public static string GetLocalizedString(string localizeKey, IFormatProvider? formatProvider, IList<object> args)
    {
        foreach (var table in s_allTables.Value)
        {
            if (table.Find(localizeKey) is { } text)
                return args.Count == 0 ? text : string.Format(formatProvider, text, args.ToArray());
        }

        Log.Warning($"{Catalogue.MissingTag} There is no text for '{localizeKey}'.");
        return "#" + localizeKey;
    }

    /// <summary>A word followed by a number, as in "Level 3".</summary>
    public static string Numbered(string localizeKey, int number) => $"{GetLocalizedString(localizeKey)} {number}";

    private static IReadOnlyList<StringTable> FollowLocale()
    {
        var localization = GameHost.Service<Localization>();
        localization.LocaleChanged += () => s_allTables.Value = localization.LoadAllTables();
        return localization.LoadAllTables();
    }
}
