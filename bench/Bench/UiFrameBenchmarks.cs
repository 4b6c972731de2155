/*
 * Builds a grid of lettered cells once in the set-up, then measures repeated ticks of the runtime
 * that holds it, with default input and a fixed step of a sixtieth of a second.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.UI;

namespace Fennomir.Bench;

/// <summary>One headless frame of a scene with a few hundred UI elements: the engine's own cost per frame.</summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    EngineRuntime runtime;

    [Params(300)]
    public int Elements { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new EngineServices());
        var canvas = Canvas.Create("Canvas").Transform;
        var grid = new GameObject("Grid", canvas).Transform;
        grid.SetAnchors(Vector2.Zero, Vector2.One);
        grid.SizeDelta = Vector2.Zero;
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(60, 60);
        layout.Spacing = new Vector2(6, 6);
        // Each pass adds two elements, an image and the text inside it, so 300 elements make 150
        // cells; the letters start again at A after Z.
        for (int i = 0; i < Elements / 2; i++)
        {
            var cell = new GameObject("Cell" + i, grid);
            cell.AddComponent<Image>().Color = Color.White;
            var label = new GameObject("Text", cell.Transform).AddComponent<Text>();
            label.Value = ((char)('A' + i % 26)).ToString();
            label.Transform.Stretch();
        }
        // One tick outside the measurement, so that work only the first frame does stays out of
        // the results.
        runtime.Tick(1 / 60f, default);
    }

    [Benchmark]
    public void Frame() => runtime.Tick(1 / 60f, default);
}
