using Xunit.Sdk;

namespace Kivo.Tests.Support;

/// <summary>
/// A table of tests, each row in a <see cref="Life"/> of its own. Rows hold numbers, texts, enums and arrays of them.
/// </summary>
[XunitTestCaseDiscoverer("Kivo.Tests.Support." + nameof(GameTheoryDiscoverer), "Kivo.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;
