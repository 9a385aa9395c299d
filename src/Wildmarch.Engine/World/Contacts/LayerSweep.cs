/*
 * Measures a layer's triggers once a step and sorts them by where their swept volumes start, so
 * that two layers can be walked in step. Ranks hold only until the roster changes or Measure runs
 * again.
 */
namespace Wildmarch.Engine.World;

/// <summary>The enabled triggers of one layer, measured once a step and ordered along the track.</summary>
internal sealed class LayerSweep(ContactLayer layer)
{
    private Volume[] _volumes = [];
    private float[] _starts = [];
    /// <summary>
    /// Maps a rank to an index in _volumes and the roster: starts of 5 and 2 sort to 2 and 5, with
    /// order 1, 0.
    /// </summary>
    private int[] _order = [];

    public ContactLayer Layer => layer;
    public Roster<Trigger> Triggers { get; } = new();
    public int Count => Triggers.Members.Length;

    public float StartAt(int rank) => _starts[rank];

    public ref readonly Volume VolumeAt(int rank) => ref _volumes[_order[rank]];

    public Trigger TriggerAt(int rank) => Triggers.Members[_order[rank]];

    public void Measure()
    {
        var triggers = Triggers.Members;
        if (_volumes.Length < triggers.Length)
        {
            var room = triggers.Length * 2;
            (_volumes, _starts, _order) = (new Volume[room], new float[room], new int[room]);
        }

        for (var i = 0; i < triggers.Length; i++)
        {
            _volumes[i] = triggers[i].Measure();
            (_starts[i], _order[i]) = (_volumes[i].MinZ, i);
        }

        // The arrays may be longer than the roster, so only the filled part is sorted.
        Array.Sort(_starts, _order, 0, triggers.Length);
    }
}
