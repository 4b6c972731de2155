using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>The preview area of a level item; builds the letter preview once the screen has given the item its board.</summary>
public sealed class ItemBlockManager : Behaviour
{
    public LevelChooseBlockArr blockArr;

    protected override void Start() => Invoke(nameof(CreatBlockArr), 0.01f);

    public void CreatBlockArr() => blockArr = new LevelChooseBlockArr(LevelInfo.x, LevelInfo.y, GameObject);
}
