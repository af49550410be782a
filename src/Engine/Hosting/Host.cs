using System.Reflection;

namespace Garnolt.Engine;

/// <summary>All that a run takes from the outside world. The game cannot tell one host from another.</summary>
public sealed class Host
{
    public required string DataFolder { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>The pass phrase of encoded save files that name none of their own.</summary>
    public string SavePassPhrase { get; init; } = "";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public Mixer Mixer { get; } = new();

    /// <summary>The assemblies whose <see cref="TemplateAttribute"/> and <see cref="SceneAttribute"/> methods build the scenes.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];

    public ServiceSet Services { get; init; } = new();

    public string DeviceId { get; init; } = Environment.MachineName + "/" + Environment.UserName;

    /// <summary>Lets an exception out of the frame, which would otherwise be written to errors.log and passed over.</summary>
    public bool ThrowsOnError { get; init; }

    /// <summary>Receives the game's log lines while <see cref="Log.Enabled"/> is set.</summary>
    public Action<LogLevel, string>? LogOutput { get; init; }
}
