using Zarnel.CloudTime;
using Zarnel.Core;

namespace Skein.Authored;

/// <summary>What the progression assets need from the running game.</summary>
public sealed class ProgressionWiring
{
    /// <summary>The folder holding levels/ and config/.</summary>
    public required string ContentDirectory { get; init; }

    /// <summary>The device clock.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The synchronized clock, once the services run.</summary>
    public CloudTimeSystem? CloudTime { get; init; }

    /// <summary>The remote configuration's fetch event, which every configurable variable follows.</summary>
    public BoolEvent? OnFetch { get; init; }
}
