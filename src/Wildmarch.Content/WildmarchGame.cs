using Wildmarch.Engine.Storage;
using Wildmarch.Services.Ads;
using Wildmarch.Services.Review;

namespace Wildmarch.Content;

/// <summary>Puts the game together.</summary>
public static class WildmarchGame
{
    /// <summary>A game whose first frame opens the loading screen.</summary>
    /// <exception cref="IOException">The data folder cannot be used; the message is one line for the player.</exception>
    public static GameHost Launch(LaunchOptions options)
    {
        var host = new GameHost(options.Clock, options.Seed, options.LogSink);
        try
        {
            Equip(host, options);
        }
        catch
        {
            host.Dispose();
            throw;
        }

        Scene.Load(new Template(() => StartupContent.FirstScene(options.IsDeveloper))).Forget();
        return host;
    }

    /// <summary>Hands a host the player's files, the content and the providers.</summary>
    public static void Equip(GameHost host, LaunchOptions options)
    {
        var folder = new DataFolder(options.DataDirectory);
        host.Provide(folder);

        // The saves are checked against the tables, so the content comes first.
        host.Provide(GameCatalogue.Create());
        host.Provide(new SaveStore(
            folder, options.Disk, BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson, BasePlayerCollection.Files,
            SavedRecords.DamageIn));

        host.Provide(new ResourceFolder(GameCatalogue.ArtFolder));
        host.Provide(new Localization("en", locale => [Texts(locale)]));

        host.Provide(options.Reachability);
        host.Provide<IAdNetwork>(new LocalAdNetwork(new HouseAds()));
        host.Provide<IStoreReview>(new LocalStoreReview(ReviewContent.ShowThanks));
        host.Provide<IBackend>(new LocalBackend(folder, options.Disk));
    }

    private static StringTable Texts(string locale) =>
        StringTable.FromFile(Path.Combine(GameCatalogue.Folder, "strings", locale + ".csv"));
}
