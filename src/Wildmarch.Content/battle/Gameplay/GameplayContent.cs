using Gameplay;

namespace Wildmarch.Content;

/// <summary>The tables of the stat gates and clone holders, and all that stands on the track or around it.</summary>
public static class GameplayContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        BattleEffects.Register(catalogue);
        LevelObjectTemplates.Register(catalogue);
        BattleScenery.Register(catalogue);
    }

    private static GameplayConfigData Import() => new()
    {
        effectObjConfig = Tables.Read<EffectObjConfigCsv>("gameplay/effect_objects").ToSortedMap(row => row.fullLevel),
        cloneHolderConfig = Tables.Read<CloneHolderConfigCsv>("gameplay/clone_holders").ToSortedMap(row => row.level),
        cloneHolderFullLevelMultiplierMap =
            Tables.Read<CloneHolderFullLevelMultiplier>("gameplay/clone_holder_multipliers").ToSortedMap(row => row.fullLevel),
    };
}
