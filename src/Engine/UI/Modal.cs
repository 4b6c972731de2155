using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>
/// A dialog over the whole window that owns the input while it is up: its backdrop takes every click, no key reaches
/// the game beneath, and the back key goes to the topmost dialog alone. The engine keeps the list, not the scene, so a
/// dialog that outlives a scene load keeps the input over the new scene.
/// </summary>
internal abstract class Modal : Behaviour
{
    protected override void OnEnable() => EngineRuntime.Current.OpenModal(this);

    protected override void OnDisable() => EngineRuntime.Current.CloseModal(this);

    /// <summary>The back key (Escape): the dialog's own way out.</summary>
    public abstract void Back();
}
