using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>Applies layout groups, innermost first, so that a group sees its children's final sizes.</summary>
public static class LayoutSystem
{
    public static void Run(IReadOnlyList<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++) Apply(roots[i].Transform);
    }

    /// <summary>Applies the groups in one subtree now.</summary>
    public static void ForceRebuild(RectTransform root) => Apply(root);

    static void Apply(RectTransform t)
    {
        if (!t.GameObject.ActiveSelf) return;
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Apply(children[i]);
        var comps = t.GameObject.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutGroup g) g.Apply();
    }
}
