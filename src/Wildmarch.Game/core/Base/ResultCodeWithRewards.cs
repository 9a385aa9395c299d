namespace Base;

/// <summary>The result of a player action that grants something. A fresh one means success.</summary>
public sealed class ResultCodeWithRewards : ResultCode
{
    public List<ResourceItem> rewards = [];

    public override ResultCodeWithRewards WithLogicCode(int code, string param = "")
    {
        base.WithLogicCode(code, param);
        return this;
    }
}
