/*
 * Runs a current entry, a queue behind it and the entry fading out before it. Advance moves only
 * the current entry's clock, raises its signals and starts the next in line when due; Apply then
 * lays both poses over the bones and slots. Handlers run in the middle of Advance and may clear or
 * replace the entry, so Current is checked again after them.
 */
namespace Wildmarch.Engine.Skeletons;

/// <summary>Plays one animation at a time and keeps those that follow it.</summary>
internal sealed class Track(Action<TrackEntry, string> signal)
{
    private readonly Queue<TrackEntry> _queue = [];
    private TrackEntry? _fading;
    private float _mixLeft;

    public TrackEntry? Current { get; private set; }

    public void Clear()
    {
        _queue.Clear();
        // With nothing left to fade from, the next entry starts at once and at full weight.
        Current = _fading = null;
    }

    public TrackEntry Enqueue(TrackEntry entry)
    {
        if (Current is null)
            Start(entry);
        else
            _queue.Enqueue(entry);
        return entry;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry)
            return;
        _mixLeft -= seconds;
        var reachedEnd = Play(entry, seconds);
        if (Current != entry || !_queue.TryPeek(out var next))
            return;

        next.Delay -= seconds;
        // Without a delay, any completed pass will do, so a looping entry gives way at the end of
        // its current round.
        if (next.Delay is { } delay ? delay <= 0 : reachedEnd)
            Start(_queue.Dequeue());
    }

    public void Apply(BonePose[] bones, SlotState[] slots)
    {
        if (Current is null)
            return;
        var faded = 0f;
        // The fading entry is held at its last time. With 0.1 of a 0.4 second mix left, it weighs
        // 0.25 and the current one 0.75; a mix of 0 never reaches the division.
        if (_fading is not null && _mixLeft > 0)
            Apply(_fading, faded = _mixLeft / Current.Mix, bones, slots);
        Apply(Current, 1 - faded, bones, slots);
    }

    private static void Apply(TrackEntry entry, float weight, BonePose[] bones, SlotState[] slots)
    {
        foreach (var channel in entry.Clip.Channels)
            channel.Apply(entry.Time, weight, bones, slots);
    }

    private void Start(TrackEntry entry)
    {
        (_fading, _mixLeft, Current) = (Current, entry.Mix, entry);
        if (!entry.Loops || !entry.Clip.IsStaggered)
            return;
        entry.Time = Rng.Value * entry.Clip.Duration;
        // Signals before the random starting point are skipped, not raised.
        while (HasDueSignal(entry))
            entry.NextSignal++;
    }

    // A handler may replace the entry, which then has nothing more to say.
    private bool Play(TrackEntry entry, float seconds)
    {
        var reachedEnd = entry.HasEnded;
        while (Current == entry && !entry.HasEnded)
        {
            var time = entry.Time + seconds;
            entry.Time = Math.Min(time, entry.Clip.Duration);
            while (Current == entry && HasDueSignal(entry))
                signal(entry, entry.Clip.Signals[entry.NextSignal++].Name);
            if (Current != entry || time < entry.Clip.Duration)
                break;

            reachedEnd = true;
            // Time past the end carries into the next round: from 0.9 in a 1 second loop, a step
            // of 0.3 ends at 0.2.
            seconds = time - entry.Clip.Duration;
            if (entry.Loops)
                (entry.Time, entry.NextSignal) = (0, 0);
            else
                entry.HasEnded = true;
            entry.Complete();
        }

        return reachedEnd;
    }

    private static bool HasDueSignal(TrackEntry entry) =>
        entry.NextSignal < entry.Clip.Signals.Length && entry.Clip.Signals[entry.NextSignal].Time <= entry.Time;
}
