namespace CodeUI;

/// <summary>The base of every style record an element can look up; the tag lets a caller pick one record among several of a kind.</summary>
public class Style
{
    public string tag = "";
}
