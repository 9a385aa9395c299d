namespace Gameplay;

/// <summary>Shows the current map's variant of a level object's sprite each time the object leaves its pool.</summary>
public sealed class GameplayObjectSpriteLoad : Behaviour
{
    public required string spriteName;
    public required WorldSprite spriteRenderer;

    protected override void OnEnable()
    {
        if (ManagerModeBase.instance is { } manager)
            spriteRenderer.Sprite = LoadIconService.LoadGameplayObjectSprite(spriteName, manager.MapType);
    }
}
