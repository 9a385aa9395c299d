using Character;

namespace Gameplay;

/// <summary>A heap of gems, which the player keeps however the run ends.</summary>
public sealed class SmallGem : GameplayObjectBase, IInteractable
{
    public void Interact(CharacterBridge characterBridge)
    {
        ResourceService.AddMoney(MoneyType.gem, new BigNumber(GameplayConstant.SMALL_GEM_DROP_NUMBER));
        DropShower.Gems(Rng.Range(20, 30), Transform.Position, SpawnData.spawnPosition);
        Remove();
    }
}
