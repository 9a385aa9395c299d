using System.Text.RegularExpressions;
using Wildmarch.Desktop;

namespace Wildmarch.Playtest;

// What the player sees.
public sealed partial class GameDriver
{
    /// <summary>Pixels for each canvas unit in a picture of 540 by 960.</summary>
    public const float DefaultScale = 0.5f;

    /// <summary>The open windows of every layer, back to front.</summary>
    public IEnumerable<Window> Windows => Scene.FindAll<Window>().Where(window => !window.IsClosing);

    public IEnumerable<Label> VisibleLabels =>
        Scene.FindAll<Label>().Where(label => label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 });

    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.Text);

    /// <summary>The frontmost open window of a kind, or null.</summary>
    public T? FindWindow<T>() where T : Window => Windows.OfType<T>().LastOrDefault();

    /// <summary>Plays on until a window of a kind is open and at rest.</summary>
    public T WaitFor<T>(float timeout = DefaultTimeout) where T : Window
    {
        RunUntil(() => FindWindow<T>() is not null, timeout, $"{typeof(T).Name} to open");
        var window = Windows.OfType<T>().Last();
        Settle();
        return window;
    }

    /// <summary>
    /// Plays on until no window is coming or going, nor a closed modal still takes the pointer. Fails if a key shows in place of
    /// its text.
    /// </summary>
    public void Settle()
    {
        RunUntil(
            () => !LayerManager.Layers.Any(layer => layer is { IsInTransition: true } or ModalLayer { IsShielding: true }),
            what: "the windows to settle");
        CheckTexts();
    }

    /// <summary>Fails if a key shows in place of its text.</summary>
    public void CheckTexts()
    {
        if (VisibleLabels.FirstOrDefault(label => MissingText().IsMatch(label.Text)) is { } label)
            throw new PlaytestException($"A text is missing: '{label.Object}' shows \"{label.Text}\".");
    }

    /// <summary>Draws the game as it stands, which brings out any sprite or character that cannot be drawn.</summary>
    public DrawList Draw(DrawList? list = null)
    {
        Host.Draw(list ??= new DrawList(DefaultScale));
        Log.ThrowOnErrors();
        return list;
    }

    /// <summary>Writes the game as it stands to a PNG file, at <paramref name="scale"/> pixels for each canvas unit.</summary>
    public void Screenshot(string path, float scale = DefaultScale)
    {
        var size = Letterbox.Fit((int)MathF.Ceiling(Display.Width * scale), (int)MathF.Round(Display.Height * scale));
        Photographer.Save(Draw(new DrawList(size.Density)), size.Width, size.Height, path);
    }

    // A text that the table lacks shows as '#' and its key; colour tags have a '#' too.
    [GeneratedRegex("(?<!=)#[A-Za-z]")]
    private static partial Regex MissingText();
}
