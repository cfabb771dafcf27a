using System.Collections;
using System.Globalization;
using Engine;
using Game.Hall;

namespace Game.UI;

/// <summary>
/// The 3D counter above a hall's queue: visitors waiting (queuing or standing at the head)
/// against the queue's capacity, "03/05", refreshed once a second while the object is enabled.
/// </summary>
public sealed class QueueCountUI : Behaviour
{
    /// <summary>The visitor container of the stored city's hall, bound one frame after enabling.</summary>
    public Transform? Queue;
    public TextMesh? TextMesh;

    protected override void OnEnable()
    {
        TextMesh = GetComponent<TextMesh>();
        StartRoutine(BindQueueRoutine());
        StartRoutine(RefreshQueueCountRoutine());
    }

    // At the end of the frame a city switch has stored its new "Country" too.
    IEnumerator BindQueueRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        Queue = GameScene.GetCreatePeoples()?.Peoples;
        SetText(string.Format(CultureInfo.InvariantCulture, "00/{0:00}", GameFormula.GetQueueCount()));
    }

    IEnumerator RefreshQueueCountRoutine()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            SetText(string.Format(CultureInfo.InvariantCulture, "{0:00}/{1:00}", CountWaiting(Queue), GameFormula.GetQueueCount()));
        }
    }

    /// <summary>Direct children of the container that are visitors in the Queuing or Stand state; anything else is skipped.</summary>
    public static int CountWaiting(Transform? queue)
    {
        if (queue == null) return 0;
        int count = 0;
        for (int i = 0; i < queue.ChildCount; i++)
        {
            var ai = queue.GetChild(i).GameObject.GetComponent<PeopleAI>();
            if (ai != null && ai.State is PeopleState.Queuing or PeopleState.Stand) count++;
        }
        return count;
    }

    void SetText(string text)
    {
        if (TextMesh != null) TextMesh.Text = text;
    }
}
