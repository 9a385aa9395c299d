namespace Gameplay;

/// <summary>A burst of drops, one every other frame. It outlasts the object that it comes from, but not the scene.</summary>
internal static class DropShower
{
    private const int FRAMES_APART = 2;

    public static void Coins(int count, Vector3 position, SpawnPosition lane) =>
        Run(count, () => GameplayHelper.SpawnGold(position, position, lane)).Forget();

    public static void Gems(int count, Vector3 position, SpawnPosition lane) =>
        Run(count, () => GameplayHelper.SpawnGem(position, position, lane)).Forget();

    private static async GameTask Run(int count, Action drop)
    {
        var scene = Scene.Current;
        SoundService.Instance.PlaySound(SoundType.sound_gold_drop);
        for (var i = 0; i < count; i++)
        {
            drop();
            await Wait.Frames(scene, FRAMES_APART);
        }
    }
}
