using Gameplay;

namespace Campaign;

/// <summary>The labels that the campaign's and the dungeons' windows share.</summary>
public static class CampaignTexts
{
    public static string AgeName(MapType map) =>
        LocalizeService.GetLocalizedString(string.Format(LocalizeConstant.MAP_TYPE_NAME, map));

    public static string Level(int level) => LocalizeService.Numbered(LocalizeConstant.LEVEL, level);

    public static string Timeline(int timeline) => LocalizeService.Numbered(LocalizeConstant.TIMELINE, timeline);
}
