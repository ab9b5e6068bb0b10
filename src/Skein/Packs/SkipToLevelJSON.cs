namespace Skein.Packs;

/// <summary>The remote skip gateways: after certain regular levels the player may jump ahead.</summary>
public sealed class SkipToLevelJSON
{
    public Gateway[] gateways = [];
}

/// <summary>After the win that moves the regular counter to <see cref="from"/> + 1, a jump that sets it to <see cref="to"/>.</summary>
public sealed class Gateway
{
    public int from;
    public int to;
}
