namespace Character;

/// <summary>A group that holds its ground: it steers, is never pushed back, and closes its gaps at any size.</summary>
public sealed class CharacterGroupOnlyMoveX : CharacterGroup
{
    protected override void MoveZ(float zTarget, float dt) { }

    protected override void OnPushBack() { }

    protected override void CheckToSortCharacters() => SortCharacters();
}
