namespace Zarnel.Storage;

/// <summary>The steps of one write of the preferences file, in order; the store is whole between any two of them.</summary>
public enum WriteStep
{
    /// <summary>The temporary file is created, empty.</summary>
    CreateTemporary,

    /// <summary>Half of the new contents are in the temporary file.</summary>
    WriteTemporary,

    /// <summary>All of the new contents are in the temporary file, not yet on disk.</summary>
    FlushTemporary,

    /// <summary>The temporary file is on disk; the current file is about to become the previous good copy.</summary>
    KeepPrevious,

    /// <summary>The temporary file is about to take the current file's name.</summary>
    Replace,
}
