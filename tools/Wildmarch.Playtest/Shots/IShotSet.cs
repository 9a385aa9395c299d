namespace Wildmarch.Playtest;

/// <summary>The shots of one area of the game.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
