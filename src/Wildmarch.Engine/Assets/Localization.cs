/*
 * Passes the selected locale to loadTables on every request and keeps no tables; the setter stores
 * the value before raising LocaleChanged, so handlers can reload at once.
 */
namespace Wildmarch.Engine.Assets;

/// <summary>The string tables of the selected language.</summary>
public sealed class Localization(string locale, Func<string, IReadOnlyList<StringTable>> loadTables)
{
    public event Action? LocaleChanged;

    public string SelectedLocale
    {
        get;
        set
        {
            field = value;
            LocaleChanged?.Invoke();
        }
    } = locale;

    public IReadOnlyList<StringTable> LoadAllTables() => loadTables(SelectedLocale);
}
