using Microsoft.Extensions.Logging;
using Pellavix.Engine.Storage;

namespace Pellavix.Engine;

/// <summary>What a run takes from the machine that it runs on.</summary>
public sealed record RunOptions(PreferenceStore Store, ILogger Log, TimeProvider Calendar, int Seed);
