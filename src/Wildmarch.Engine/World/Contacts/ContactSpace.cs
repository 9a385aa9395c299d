namespace Wildmarch.Engine.World;

/// <summary>Finds which triggers begin to touch in each physics step and tells their listeners, earliest contact first.</summary>
internal sealed class ContactSpace
{
    private readonly List<LayerSweep> _layers = [];
    private readonly HashSet<ulong> _touchedBefore = [];
    private readonly List<Contact> _contacts = [];
    private uint _lastSpell;

    public Roster<PhysicsBody> Bodies { get; } = new();

    /// <summary>Takes a trigger in and gives the number of its new spell.</summary>
    public uint Add(Trigger trigger)
    {
        SweepOf(trigger.Layer).Triggers.Add(trigger);
        return ++_lastSpell;
    }

    public void Remove(Trigger trigger) => SweepOf(trigger.Layer).Triggers.Remove(trigger);

    public void BeginStep()
    {
        foreach (var body in Bodies.Members)
            body.BeginStep();
    }

    public void EndStep()
    {
        foreach (var body in Bodies.Members)
            body.EndStep();

        _touchedBefore.Clear();
        foreach (var contact in _contacts)
            _touchedBefore.Add(contact.Key);
        _contacts.Clear();
        FindContacts();
        _contacts.Sort();
        Report();
    }

    private LayerSweep SweepOf(ContactLayer layer)
    {
        foreach (var sweep in _layers)
        {
            if (sweep.Layer == layer)
                return sweep;
        }

        _layers.Add(new LayerSweep(layer));
        return _layers[^1];
    }

    private void FindContacts()
    {
        for (var i = 0; i < _layers.Count; i++)
        {
            _layers[i].Measure();
            for (var j = 0; j < i; j++)
            {
                if (_layers[i].Layer.Meets(_layers[j].Layer))
                    Cross(_layers[i], _layers[j]);
            }
        }
    }

    // Walks both layers down the track; whichever trigger starts first is tried against those of the other that start within it.
    private void Cross(LayerSweep a, LayerSweep b)
    {
        var (rankA, rankB) = (0, 0);
        while (rankA < a.Count && rankB < b.Count)
        {
            if (a.StartAt(rankA) <= b.StartAt(rankB))
                TryAgainst(a, rankA++, b, rankB);
            else
                TryAgainst(b, rankB++, a, rankA);
        }
    }

    private void TryAgainst(LayerSweep own, int rank, LayerSweep others, int firstOther)
    {
        ref readonly var volume = ref own.VolumeAt(rank);
        var end = volume.MaxZ;
        for (var other = firstOther; other < others.Count && others.StartAt(other) <= end; other++)
        {
            if (volume.Touches(others.VolumeAt(other), out var time))
                _contacts.Add(Contact.Between(own.TriggerAt(rank), others.TriggerAt(other), time));
        }
    }

    private void Report()
    {
        foreach (var contact in _contacts)
        {
            if (_touchedBefore.Contains(contact.Key))
                continue;
            Tell(contact, contact.First, contact.Second);
            Tell(contact, contact.Second, contact.First);
        }
    }

    private static void Tell(in Contact contact, Trigger own, Trigger other)
    {
        var behaviours = own.Object.Behaviours;
        for (var i = 0; i < behaviours.Count && contact.IsCurrent; i++)
        {
            if (behaviours[i] is not ({ IsRunning: true } and IContactListener listener))
                continue;
            try
            {
                listener.OnContactEnter(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Two triggers that touch, the older first, and when in the step they met.</summary>
    private readonly record struct Contact(Trigger First, Trigger Second, ulong Key, float Time) : IComparable<Contact>
    {
        /// <summary>False once either trigger has been switched off, even if its pool has handed it out again since.</summary>
        public bool IsCurrent => KeyOf(First, Second) == Key;

        public static Contact Between(Trigger a, Trigger b, float time) =>
            a.Spell < b.Spell ? new Contact(a, b, KeyOf(a, b), time) : new Contact(b, a, KeyOf(b, a), time);

        public int CompareTo(Contact other) => Time != other.Time ? Time.CompareTo(other.Time) : Key.CompareTo(other.Key);

        private static ulong KeyOf(Trigger first, Trigger second) => (ulong)first.Spell << 32 | second.Spell;
    }
}
