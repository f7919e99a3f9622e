/*
 * Fades a Text with the shared alpha logic, and logs an error when a play or Reset finds no Text.
 */
namespace Beltworks.Game;

/// <summary>Fades the text on its node.</summary>
public sealed class ZoTweenTextAlpha : AlphaTweener<Text>
{
    /// <summary>
    /// Each leg reads durtion afresh, so a change reaches a running loop.
    /// </summary>
    protected override bool KeepsDuration => false;

    protected override bool FindTarget()
    {
        if (Target is null)
        {
            Log.Error("当前游戏对象不存在 Text 请检查");
        }

        return Target is not null;
    }

    protected override void StartValue()
    {
        if (FindTarget())
        {
            base.StartValue();
        }
        else
        {
            Log.Info("如果 刚才添加不是 TextMesh Alahp 请 检查 组件的透明设置");
        }
    }
}
