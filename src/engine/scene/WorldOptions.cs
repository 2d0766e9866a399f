using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tumbleberry.Engine;

/// <summary>Everything a world takes from outside. The defaults suit a test.</summary>
public sealed record WorldOptions
{
    public long Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ContentLibrary? Content { get; init; }

    public TemplateCatalog Templates { get; init; } = new();

    public StoredSettings? Settings { get; init; }

    public IAudioOutput? Audio { get; init; }

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    /// <summary>The system's culture, from which the language follows.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Log a behaviour's exception and go on, as a player wants; otherwise it leaves the step.</summary>
    public bool SurviveErrors { get; init; }
}
