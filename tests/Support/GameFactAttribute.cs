using Xunit.Sdk;

namespace Kivo.Tests.Support;

/// <summary>
/// A test that runs in a <see cref="Life"/> of its own, so it finds every static of the engine and the game fresh.
/// </summary>
[XunitTestCaseDiscoverer("Kivo.Tests.Support." + nameof(GameFactDiscoverer), "Kivo.Tests")]
public sealed class GameFactAttribute : FactAttribute;
