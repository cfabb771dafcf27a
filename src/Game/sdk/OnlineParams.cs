namespace Game.Sdk;

/// <summary>Typed form of the remote parameters, for the generic remote-parameter request.</summary>
public class OnlineParams
{
    public int danceInterval;
    public int floatInterval;
    public int floatPPRate;
    public int floatBaseNum;
}
