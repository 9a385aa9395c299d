namespace Character;

/// <summary>What a fighter wants to do: its behaviour writes it, its states read it.</summary>
public struct CharacterActions
{
    public BoolAction attack;
    public Vector3Action movement;

    public void Reset()
    {
        attack.Reset();
        movement.Reset();
    }

    public void InitializeActions()
    {
        this = default;
        attack.Initialize();
    }

    public void SetValues(CharacterActions other)
    {
        attack.value = other.attack.value;
        movement = other.movement;
    }

    public void Update(float dt) => attack.Update(dt);
}
