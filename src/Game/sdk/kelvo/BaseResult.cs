namespace Game.Sdk.Kelvo;

/// <summary>A reply that carries only a result code (0 is success).</summary>
public class BaseResult
{
    public int code;

    public BaseResult() { }
    public BaseResult(int code) => this.code = code;
}
