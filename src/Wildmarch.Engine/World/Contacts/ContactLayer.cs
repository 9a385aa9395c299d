namespace Wildmarch.Engine.World;

/// <summary>One row of the layer matrix. Two layers meet when either was declared to meet the other.</summary>
public sealed class ContactLayer(params ContactLayer[] meets)
{
    private readonly ContactLayer[] _meets = meets;

    public bool Meets(ContactLayer other) => Array.IndexOf(_meets, other) >= 0 || Array.IndexOf(other._meets, this) >= 0;
}
