using Mirevale.Engine;

namespace Mirevale.Tests.Game.Foundation;

/// <summary>A screen with nothing on it, for what the persistent layer shows above any screen.</summary>
sealed class EmptyScreen() : Screen("empty");
