using Player;
using Wildmarch.Content;
using Wildmarch.Engine;
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Desktop;

/// <summary>
/// Most of a launch goes on running code for the first time. While the window opens, other threads rehearse the slowest of it and
/// parse the art files. They have ended before the game begins, and only the sprites are kept.
/// </summary>
public sealed class WarmUp
{
    private const int TableThreads = 2;

    private readonly Thread[] _threads =
    [
        .. Enumerable.Range(0, TableThreads).Select(share => Begin(() => ImportTables(share))),
        Begin(() => SaveStore.Rehearse(BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson)),
        Begin(DrawSomething),
        Begin(ParseArt),
    ];

    public void Finish() => Array.ForEach(_threads, thread => thread.Join());

    private static Thread Begin(Action rehearse)
    {
        var thread = new Thread(() =>
        {
            try
            {
                rehearse();
            }
            catch (Exception)
            {
                // The game meets the same fault later, when it has a log and a way to tell the player.
            }
        });
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }

    private static void ImportTables(int share)
    {
        var catalogue = GameCatalogue.Create();
        foreach (var address in catalogue.TableAddresses.Where((_, index) => index % TableThreads == share))
            catalogue.Load(address);
    }

    private static void ParseArt()
    {
        foreach (var path in Directory.EnumerateFiles(GameCatalogue.ArtFolder, "*.svg", SearchOption.AllDirectories))
            Sprite.FromSvgFile(path).Prepare();
    }

    private static void DrawSomething()
    {
        var list = new DrawList();
        var area = new Rect(Vector2.Zero, Theme.Shine.Size);
        list.Record(_ => list.AddSprite(Theme.Shine, area, Rect.Unit, Matrix3x2.Identity, Color.White, magnification: 1));
        list.Texture.TryTakePatch(out _);
    }
}
