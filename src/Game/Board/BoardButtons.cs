using System.Collections;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;

namespace Fennomir.Game.Board;

/// <summary>What the buttons of both boards share: the click sound and the screen's exit routine.</summary>
public static class BoardButtons
{
    public static void ClickSound(AudioSource sound)
    {
        if (GameDataManager._instance.soundState == 1) sound.Play();
    }

    /// <summary>
    /// The screen leaves: its content goes out, the blocks follow once <paramref name="blocksOut"/> has marked the
    /// screen as being left, then the title bar; <paramref name="scene"/> loads half a second after the press.
    /// </summary>
    public static IEnumerator TransToLastScene(Animator animator, Action blocksOut, int scene)
    {
        animator.Enabled = true;
        animator.SetTrigger(AnimatorTriggers.GameSceneOutTri);
        yield return new WaitForSeconds(0.1f);
        blocksOut();
        yield return new WaitForSeconds(0.05f);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.35f);
        SceneManager.LoadScene(scene);
    }
}
