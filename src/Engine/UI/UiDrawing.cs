using Fennomir.Engine.Core;
namespace Fennomir.Engine.UI;
internal static class UiDrawing { public static void Draw(EngineRuntime rt) { rt.Renderer.BeginFrame(rt.ClearColor); rt.RunGuiPass(); rt.Renderer.EndFrame(); } }
