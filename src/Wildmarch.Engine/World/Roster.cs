using System.Runtime.InteropServices;

namespace Wildmarch.Engine.World;

/// <summary>Something that remembers its place in one <see cref="Roster{T}"/>.</summary>
internal interface IRosterMember
{
    int Place { get; set; }
}

/// <summary>An unordered list that is joined and left in constant time.</summary>
internal sealed class Roster<T> where T : class, IRosterMember
{
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        member.Place = _members.Count;
        _members.Add(member);
    }

    public void Remove(T member)
    {
        var last = _members[^1];
        last.Place = member.Place;
        _members[last.Place] = last;
        _members.RemoveAt(_members.Count - 1);
    }
}
