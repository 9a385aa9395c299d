namespace Base;

/// <summary>The result of a player action. A fresh one means success.</summary>
public class ResultCode
{
    public int LogicCode { get; private set; }

    /// <summary>A text key that the refusal's message mentions, such as the name of the missing money.</summary>
    public string Param { get; private set; } = "";

    public bool IsSuccess => LogicCode == Base.LogicCode.SUCCESS;

    public virtual ResultCode WithLogicCode(int code, string param = "")
    {
        LogicCode = code;
        Param = param;
        return this;
    }
}
