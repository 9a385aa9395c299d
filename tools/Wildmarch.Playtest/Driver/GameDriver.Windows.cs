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

    /// <summary>
    /// Visible texts that the edge of a list or of another masked area cuts through sideways, such as the caption of a cell
    /// that the list ends in the middle of.
    /// </summary>
    public IEnumerable<Label> CutLabels => VisibleLabels.Where(label => CuttingMask(label, Axis.Horizontal) is not null);

    /// <summary>The masked area that shows only part of the label's text along the axis, if there is one.</summary>
    public static Mask? CuttingMask(Label label, Axis axis)
    {
        const float tolerance = 4;
        var shown = label.TextBounds;
        for (var mask = label.Object.GetInParents<Mask>(); mask is not null;
             mask = mask.Transform.Parent?.Object.GetInParents<Mask>())
        {
            if (!mask.IsRunning)
                continue;
            var inside = shown.Intersect(mask.Rect.Bounds.Inset(mask.Padding));
            if (inside.Width <= tolerance || inside.Height <= tolerance)
                return null;
            var hidden = shown.Size - inside.Size;
            if ((axis == Axis.Horizontal ? hidden.X : hidden.Y) > tolerance)
                return mask;
            shown = inside;
        }

        return null;
    }

    /// <summary>
    /// Visible texts of a modal that show beside the panel of a modal opened over it, so that the two windows read as one.
    /// </summary>
    public IEnumerable<(Label Label, Modal Front)> LabelsBehindModals => LayerManager.Layers.OfType<ModalLayer>()
        .SelectMany(layer => layer.Windows.Where(modal => !modal.IsClosing).SkipLast(1)
            .SelectMany(behind => VisibleLabels.Where(label => label.Object.GetInParents<Modal>() == behind))
            .Where(label => ShownArea(label) is { } area && !IsCovered(area, layer.Windows[^1]))
            .Select(label => (label, layer.Windows[^1])));

    /// <summary>Whether the area lies under the cream panel of the modal or under its title.</summary>
    private static bool IsCovered(Rect area, Modal front)
    {
        const float tolerance = 4;
        var children = front.Object.Transform.Children;
        if (children.FirstOrDefault(child => child.Object.Name == Wildmarch.Content.Theme.ModalPanel.Name) is not UiRect frame)
            return true;
        var title = frame.Children.OfType<UiRect>()
            .FirstOrDefault(child => child.Object.Name.StartsWith("ribbon", StringComparison.Ordinal));
        return new[] { frame, title }.OfType<UiRect>().Any(cover =>
        {
            var shared = area.Intersect(cover.Bounds);
            return area.Width - shared.Width <= tolerance && area.Height - shared.Height <= tolerance;
        });
    }

    /// <summary>What the masked areas around the label leave of its text, or null when they hide it.</summary>
    private static Rect? ShownArea(Label label)
    {
        var shown = label.TextBounds;
        for (var mask = label.Object.GetInParents<Mask>(); mask is not null;
             mask = mask.Transform.Parent?.Object.GetInParents<Mask>())
        {
            if (mask.IsRunning)
                shown = shown.Intersect(mask.Rect.Bounds.Inset(mask.Padding));
        }

        return shown.Width > 0 && shown.Height > 0 ? shown : null;
    }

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
