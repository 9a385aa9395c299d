using Wildmarch.Content;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tests;

namespace Wildmarch.Game.Tests;

/// <summary>A test with the game's content and an empty data folder, but without its start-up, scenes and windows.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest()
    {
        var folder = new TemporaryFolder();
        WildmarchGame.Equip(Host, new LaunchOptions
        {
            DataDirectory = folder.Path,
            Clock = this,
            Seed = 1,
            LogSink = this,
            Disk = new Disk(flushes: false),
        });
        Host.Provide(folder);
        AtlasRequests.Handler = tag => LoadResourceService.LoadAsset<SpriteAtlas>(ResourceFolder.AtlasPrefix + tag);
    }

    protected void LoadEmptyScene()
    {
        Scene.Load(new Template(() => new SceneObject("empty"))).Forget();
        Step();
    }
}
