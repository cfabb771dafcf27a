using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>The icon of a task's state: a green cash note when ready, a lock while a condition is open, a grey tick once claimed.</summary>
public static class TaskStateIcon
{
    public static TaskState Of(BaseTaskItem task)
    {
        if (task.exchangeStatus != 0) return TaskState.Claimed;
        return SDKHelper.CanRedeem(task) ? TaskState.Ready : TaskState.Locked;
    }

    public static SpriteShape Shape(TaskState state) => state switch
    {
        TaskState.Ready => SpriteShape.Cash,
        TaskState.Claimed => SpriteShape.Check,
        _ => SpriteShape.Lock,
    };

    public static Color Tint(TaskState state) => state switch
    {
        TaskState.Ready => Palette.CashGreen,
        _ => Palette.Locked,
    };

    /// <summary>Shows the state on the image (none: nothing to do).</summary>
    public static void Apply(Image? image, TaskState state)
    {
        if (image == null) return;
        image.Sprite = Sprite.Icon(Shape(state));
        image.Color = Tint(state);
    }
}
