/*
 * Checks lookups by key in the services for assets, icons, tables and texts. Each test puts its
 * own source in place, a catalogue entry or a localization, and then asks through the static
 * services that the game uses, so the results show caching, fallback and order of search.
 */
using Campaign;

namespace Wildmarch.Game.Tests;

/// <summary>Finding assets and texts by their keys.</summary>
public sealed class LoadingTests : ServicesTest
{
    [Fact]
    public void An_asset_is_made_once_and_given_only_as_its_own_type()
    {
        var made = 0;
        GameHost.Service<Catalogue>().Add("note", () => $"copy {++made}");

        // The counter would give "copy 2" if the factory ran again. Asking for the wrong type in
        // between gives null and must not disturb the kept copy.
        Assert.Equal("copy 1", LoadResourceService.LoadAsset<string>("note"));
        Assert.Null(LoadResourceService.LoadAsset<Template>("note"));
        Assert.Equal("copy 1", LoadResourceService.LoadAsset<string>("note"));
        Assert.Same(LoadResourceService.LoadCsv<CampaignConfigData>(), LoadResourceService.LoadCsv<CampaignConfigData>());
    }

    [Fact]
    public void The_resources_folder_answers_where_the_catalogue_fails()
    {
        // The factory throws, so icons can only come from the fallback; the failure is still
        // logged.
        GameHost.Service<Catalogue>().Add(ResourcePathConstant.MONEY_ATLAS, () => throw new IOException("torn"));

        Assert.NotNull(LoadIconService.LoadMoneyIcon(MoneyType.gem));
        Assert.NotNull(LoadIconService.LoadMoneyIcon(MoneyType.gold));
        TakeError("torn");
        Assert.Null(LoadResourceService.LoadAsset<SpriteAtlas>("spriteatlas-../art/ui"));
    }

    [Fact]
    public void A_text_comes_from_the_first_table_of_the_selected_language_that_has_it()
    {
        // Both tables have "hello", and the first one wins; only the second has "bye". A key found
        // in neither comes back with # before it.
        var localization = new Localization("en", locale =>
        [
            new StringTable(new Dictionary<string, string> { ["hello"] = locale + " {0}" }),
            new StringTable(new Dictionary<string, string> { ["hello"] = "hidden", ["bye"] = "second" }),
        ]);
        Host.Provide(localization);

        Assert.Equal("en 5", LocalizeService.GetLocalizedString("hello", 5));
        Assert.Equal("second", LocalizeService.GetLocalizedString("bye"));
        Assert.Equal("#other", LocalizeService.GetLocalizedString("other"));
        localization.SelectedLocale = "sv";
        Assert.Equal("sv 5", LocalizeService.GetLocalizedString("hello", 5));
    }
}
