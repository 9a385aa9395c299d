namespace Effect;

/// <summary>How an amount applies. Effects use add to multiply_sub; multiply and divide belong to the dungeon's gates.</summary>
public enum CalculationType
{
    none = 0,
    add = 1,
    sub = 2,
    multiply_percent = 3,
    multiply_add = 4,
    multiply_sub = 5,
    multiply = 6,
    divide = 7,
}
