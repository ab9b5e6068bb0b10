namespace CodeUI;

/// <summary>A holder that a caller passes to a constructor deep inside a tree, to reach the built element later.</summary>
public class RefElementBase
{
    public Element? element;
}
