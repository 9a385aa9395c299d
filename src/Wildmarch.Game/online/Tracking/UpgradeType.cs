namespace Tracking;

/// <summary>The names under which the campaign upgrades are logged.</summary>
public enum UpgradeType
{
    attack = 0,
    add_number = 1,
    evolution = 2,
    income = 3,
}
