namespace Character;

/// <summary>Addresses of the fighters' assets.</summary>
public static class CharacterHelper
{
    public static string GetCharacterSpinePath(int characterId) => $"character_{characterId}_SkeletonData";
}
