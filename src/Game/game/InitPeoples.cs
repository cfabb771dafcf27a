using System.Collections;
using Engine;

namespace Game.Hall;

/// <summary>Fills the hall's queue with visitors whenever the hall is activated, created at its own position.</summary>
public sealed class InitPeoples : Behaviour
{
    public PeopleState State = PeopleState.Create;
    public Transform? CreatePoint;
    public Transform? Peoples;

    protected override void OnEnable() => StartRoutine(SpawnInitialRoutine());

    IEnumerator SpawnInitialRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        CreatePoint = Transform;
        Peoples = GameScene.GetCreatePeoples()?.Peoples;
        for (int spawned = 0; spawned < GameFormula.GetQueueCount(); spawned++)
        {
            var visitor = SpawnVisitor();
            if (visitor == null) yield break;
            visitor.State = State;
        }
    }

    /// <summary>A copy of a random visitor template at this object's position, under the hall's container.</summary>
    public PeopleAI? SpawnVisitor() => CreatePeoples.Spawn(Peoples, CreatePoint);
}
