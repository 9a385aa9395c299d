using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>
/// Follows the labels that tell what an object gives or needs, frame after frame. Once such a label shows whole and large
/// enough to read, it must stay whole until the group reaches its object or the object goes; and it may never show faintly,
/// only whole or not at all, except as it comes out of the haze of the distance.
/// </summary>
public sealed class LabelWatch
{
    /// <summary>A label drawn this strongly shows whole.</summary>
    private const float Whole = 0.97f;

    /// <summary>A label drawn more faintly than this does not show.</summary>
    private const float Gone = 0.03f;

    /// <summary>What is nearer the group than this is being reached by its front, and its labels may leave.</summary>
    private const float Reached = 4;

    private readonly List<DrawnVisual> _drawn = [];
    private readonly Dictionary<WorldLabel, float> _alphas = [];
    private HashSet<WorldLabel> _shown = [], _stillShown = [];

    /// <summary>Describes the labels that, in this frame, flicker or show faintly while their objects stand.</summary>
    public List<string> Look()
    {
        List<string> faults = [];
        if (ManagerModeBase.instance is not { } run || Camera.Main?.Projection is not { } view)
            return faults;
        Camera.Survey(_drawn);
        _alphas.Clear();
        foreach (var shown in _drawn)
        {
            if (shown.Visual is WorldLabel label)
                _alphas[label] = shown.Alpha;
        }

        var groupZ = run.characterGroup.Transform.Position.Z;
        var objects = Scene.FindAll<GameplayObjectBase>();
        foreach (var owner in objects)
        {
            var ahead = owner.Transform.Position.Z - groupZ;
            if (ahead < Reached)
                continue;
            foreach (var label in owner.Object.GetAllInChildren<WorldLabel>())
            {
                if (!label.IsNotice || !label.Enabled || label.Text.Length == 0
                    || label.Object.Get<YieldingLabel>() is { FileDepth: > 0 and var file }
                    && TrackLegibility.InFileBehind(owner, objects, file))
                    continue;
                var alpha = _alphas.GetValueOrDefault(label);
                var haze = view.FadeAt(label.Transform.ToWorld.Translation.Z);
                var own = haze > 0 ? alpha / haze : 0;
                if (alpha >= Whole || haze < 1 && own >= Whole)
                {
                    // Small in the distance, labels may still sort themselves out as the group sways; from where they can
                    // be read they stand.
                    if (label.AreaOnCanvas(view).Height >= TrackLegibility.LegibleHeight)
                        _stillShown.Add(label);
                    continue;
                }

                var where = $"\"{label.Text}\" of {owner.Object.Name}, {ahead:0} ahead,";
                if (_shown.Contains(label) && !IsRunInto(label, owner, objects, view))
                    faults.Add($"{where} showed whole and then {(alpha < Gone ? "went" : $"faded to {alpha:0%}")} while its object stands");
                else if (own >= Gone)
                    faults.Add($"{where} shows faintly, at {own:0%}");
            }
        }

        (_shown, _stillShown) = (_stillShown, _shown);
        _stillShown.Clear();
        return faults;
    }

    // A label that another of a nearer object runs into, as one that bobs or sways across, gives way so they do not cover
    // each other.
    private static bool IsRunInto(WorldLabel label, GameplayObjectBase owner, List<GameplayObjectBase> objects, in Projection view)
    {
        var area = label.AreaOnCanvas(view);
        foreach (var other in objects)
        {
            if (other == owner || other.Transform.Position.Z >= owner.Transform.Position.Z)
                continue;
            foreach (var nearer in other.Object.GetAllInChildren<WorldLabel>())
            {
                if (nearer is { IsNotice: true, Enabled: true, Text.Length: > 0 } && nearer.AreaOnCanvas(view).Overlaps(area))
                    return true;
            }
        }

        return false;
    }
}
