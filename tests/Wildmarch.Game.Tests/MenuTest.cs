namespace Wildmarch.Game.Tests;

/// <summary>A test that begins on the main menu of a new game, with the tutorials out of the way.</summary>
public abstract class MenuTest : GameTest
{
    protected MenuTest() => Game.SkipTutorials();
}
