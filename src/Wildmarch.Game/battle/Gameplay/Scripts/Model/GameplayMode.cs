namespace Gameplay;

/// <summary>What is being played; it picks a scene, a screen and the scene's manager.</summary>
public enum GameplayMode
{
    loading = 0,
    campaign = 1,
    gem_dungeon = 2,
    gold_dungeon = 3,
    campaign_special_1 = 4,
    campaign_special_2 = 5,
}
