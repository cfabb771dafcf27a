namespace Game.Sdk;

/// <summary>Joins the user and task-list replies of one fetch and calls back once, after both.</summary>
internal sealed class FetchJoin
{
    readonly Action? callback;
    bool userDone;
    bool tasksDone;

    public FetchJoin(Action? callback) => this.callback = callback;

    public void UserDone()
    {
        userDone = true;
        if (tasksDone) callback?.Invoke();
    }

    public void TasksDone()
    {
        tasksDone = true;
        if (userDone) callback?.Invoke();
    }
}
