namespace CodeUI;

/// <summary>A holder typed for the element kind the caller expects.</summary>
public class RefElement<T> : RefElementBase
    where T : Element
{
    /// <summary>The held element when it is a <typeparamref name="T"/>, otherwise none.</summary>
    public T? value => element as T;
}
