/*
 * Keys the saved tutorial records by number, so existing values must stay.
 */
namespace Tutorial;

/// <summary>The tutorials.</summary>
public enum TutorialFeatureType
{
    card_tutorial = 0,
    dungeon_gem_tutorial = 1,
    ball_tutorial = 2,
    booster_tutorial = 3,
    campaign_upgrade_tutorial = 4,
}
