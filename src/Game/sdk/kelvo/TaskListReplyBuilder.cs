using Engine.Json;

namespace Game.Sdk.Kelvo;

/// <summary>Makes the simulator's "getTaskList" answer: code 0 and count tasks from the task factory.</summary>
public class TaskListReplyBuilder
{
    public int count;

    public TaskListReplyBuilder(int count) => this.count = count;

    public string Build()
    {
        var tasks = new List<object>();
        if (SDKSimulator.simuTaskFunc != null)
            for (int i = 0; i < count; i++) tasks.Add(SDKSimulator.simuTaskFunc());
        return JsonMapper.ToJson(new Dictionary<string, object?> { ["code"] = 0, ["data"] = tasks });
    }
}
