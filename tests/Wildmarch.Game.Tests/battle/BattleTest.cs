/*
 * Gives battle tests a bare scene and helpers that fill it with fighters, a group and targets.
 * Group is built on its first use and then kept; FillGroup hands it new fighters, and StartRun
 * does the same before it publishes the start message. A Target is a trigger box that records the
 * hits and touches it gets, so tests read their results from its lists.
 */
using Character;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>An empty track with the real group on it, and no run manager.</summary>
public abstract class BattleTest : ServicesTest
{
    protected const int FirstCharacter = 101;

    protected CharacterGroup Group => field ??= GroupTemplate.Add(Scene.Current, GroupAdvances);

    protected Vector3 GroupPosition => Group.Transform.Position;

    /// <summary>
    /// Read once, when Group is first used, so a test must set it before it touches Group,
    /// GroupPosition, FillGroup or StartRun.
    /// </summary>
    protected bool GroupAdvances { get; set; } = true;

    protected static CharacterBridge Fighter(int level = 1, bool isActive = true)
    {
        var fighter = GameplayHelper.SpawnCharacter();
        fighter.InitData(FirstCharacter, level, isActive);
        return fighter;
    }

    protected static void Kill(CharacterBridge fighter) => fighter.CharacterStatsBridge.ChangeHealthByPercent(0);

    protected static Target AddTarget(float z, bool accepts = true, float depth = 1)
    {
        var target = Scene.Current.AddChild("target", new(0, 0, z));
        target.Add(new Trigger { Layer = ContactLayers.Target, Size = new(13, 4, depth) });
        return target.Add(new Target { Accepts = accepts });
    }

    protected List<CharacterBridge> FillGroup(int count)
    {
        List<CharacterBridge> fighters = [.. Enumerable.Range(0, count).Select(_ => Fighter())];
        Group.InitData(fighters);
        return fighters;
    }

    protected List<CharacterBridge> StartRun(int fighterCount)
    {
        var fighters = FillGroup(fighterCount);
        // Published last, so that the group exists and holds its fighters when the start is
        // announced.
        this.Pub(MessageId.gameplay_start);
        return fighters;
    }

    /// <summary>Spans the track and notes what happens to it.</summary>
    protected sealed class Target : Behaviour, IDamageable, IInteractable
    {
        public bool Accepts { get; init; }
        public List<(double Time, DamageTransfer Hit)> Hits { get; } = [];
        public List<CharacterBridge> Touches { get; } = [];

        public bool TakeDamage(DamageTransfer damageTransfer)
        {
            // Noted even when the hit is refused, so a test can count the bullets that passed
            // through.
            Hits.Add((GameTime.Now, damageTransfer));
            return Accepts;
        }

        public void Interact(CharacterBridge characterBridge) => Touches.Add(characterBridge);
    }
}
