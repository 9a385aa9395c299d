namespace Localize;

/// <summary>The texts that the player reads. A key without a text shows as "#" followed by the key.</summary>
public static class LocalizeService
{
    public static string GetLocalizedString(string localizeKey, params object[] args)
    {
        if (LoadResourceService.LoadAsset<StringTable>(StringTable.Address)?.Find(localizeKey) is not { } text) return "#" + localizeKey;
        return args.Length == 0 ? text : string.Format(text, args);
    }
}
