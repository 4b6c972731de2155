using Fennomir.Engine.Core;
namespace Fennomir.Engine.UI;
public static class LayoutSystem { public static void Run(IReadOnlyList<GameObject> roots) { } }
