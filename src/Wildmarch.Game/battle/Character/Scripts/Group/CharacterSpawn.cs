namespace Character;

/// <summary>One slot of the group's formation.</summary>
public sealed class CharacterSpawn : Behaviour
{
    private const float SLIDE_SECONDS = 0.2f;

    /// <summary>The slot's rank: lower ids are filled first.</summary>
    public required int id;

    private Tween _slide;

    public CharacterBridge? character { get; private set; }

    public void ApplyCharacter(CharacterBridge characterBridge, bool instantUpdate = true)
    {
        character = characterBridge;
        character.Transform.SetParent(Transform, keepWorldPosition: true);
        if (instantUpdate)
            character.Transform.LocalPosition = Vector3.Zero;
        else
            _slide = character.Transform.TweenLocalMove(Vector3.Zero, SLIDE_SECONDS).SetEase(Ease.Linear);
    }

    /// <summary>Lets go of the fighter, which stays where it stands.</summary>
    public void RemoveCharacter()
    {
        // A slide that went on would drag the fighter to the origin of the world.
        _slide.Kill();
        character?.Transform.SetParent(null, keepWorldPosition: true);
        character = null;
    }
}
