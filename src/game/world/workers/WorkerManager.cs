namespace Moltra.World;

/// <summary>Spawns the hired workers of one area, and passes the locations' news on to them and to the active super workers.</summary>
public class WorkerManager : Component
{
    readonly List<Worker> activeWorkers = [];
    readonly List<SuperWorker> activeSuperWorkers = [];
    Node[] waitPositions = [];
    int areaId;

    /// <summary>The name of the worker template in the pools.</summary>
    public required string WorkerPoolTag { get; init; }

    public IReadOnlyList<Worker> ActiveWorkers => activeWorkers;
    public bool IsThereAnyHiredWorker => activeWorkers.Count > 0;
    public Node SpawnPosition { get => field ?? Node; private set; }

    static LevelObject CurrentLevel => LevelManager.Instance.GetCustomLevel();

    public void SetWorkerPositions(Node spawnPosition, Node waitPosition, Node waitPosition2, Node waitPosition3)
    {
        SpawnPosition = spawnPosition;
        waitPositions = [waitPosition, waitPosition2, waitPosition3];
    }

    public Node GetWaitPosition(int workerId) => waitPositions.ElementAtOrDefault(workerId) ?? SpawnPosition;

    public void Init(int areaId)
    {
        this.areaId = areaId;
        CreateWorkers();
    }

    /// <summary>Does nothing unless the area's record marks that worker as hired.</summary>
    public void AddNewActiveWorker(int workerId)
    {
        if (!DataManager.Instance.IsWorkerUnlocked(workerId, areaId) || Find(workerId) is not null) return;
        if (ObjectPooler.Instance.SpawnWorkerFromPool(WorkerPoolTag, SpawnPosition.Position) is not { } worker) return;

        worker.Node.Name = $"Worker{workerId + 1}:Area{areaId}";
        activeWorkers.Add(worker);
        worker.Init(workerId, CurrentLevel, areaId, this);
    }

    public void UpdateWorkerInformation(int workerId) => Find(workerId)?.UpdateWorkerInformation();

    /// <summary>The first hired worker; there must be one.</summary>
    public Worker GetActiveWorker() => activeWorkers[0];

    /// <summary>Has the workers that stand idle look around again, and say what they lack.</summary>
    public void AllWorkersShouldCheckAtHome() => Broadcast(false, static (worker, arrived) => worker.ArrivedDestination = arrived);

    public void NotifyForNewMaterials(Interactable? location) =>
        Broadcast(location, static (worker, at) => worker.NewMaterialNotification(at));

    public void NotifyWorkersForInputAreaMoved(InputSection input) => Broadcast(input, static (worker, at) => worker.InputAreaMoved(at));

    public void PlayerTookAllItemsInHere(Interactable location) =>
        Broadcast(location, static (worker, at) => worker.PlayerTookAllItems(at));

    /// <summary>Puts a super worker to work, faster and stronger than any hired worker of the area.</summary>
    public void ActivateSuperWorker(SuperWorker superWorker, SuperWorkerRemoteParameters parameters)
    {
        superWorker.Init(0, CurrentLevel, areaId, this);

        var (speed, stack) = (parameters.baseSpeed, parameters.baseStackLimit);
        foreach (var hired in activeWorkers)
        {
            speed = MathF.Max(speed, VexoRemoteParameters.DoOperation(parameters.betterSpeedOperation, hired.WorkerData.speed));
            stack = Math.Max(stack,
                (int)VexoRemoteParameters.DoOperation(parameters.betterStackLimitOperation, hired.WorkerData.stackAmount));
        }

        superWorker.SetSpeedAndStackParameters(speed, stack);
        if (!IsThisAnActiveSuperworker(superWorker)) activeSuperWorkers.Add(superWorker);

        // Its first decision was made with a hired worker's back-pack.
        superWorker.MakeADecision();
        NotifyForNewMaterials(null);
    }

    public void RemoveSuperWorker(SuperWorker superWorker) => activeSuperWorkers.Remove(superWorker);

    public bool IsThisAnActiveSuperworker(SuperWorker superWorker) => activeSuperWorkers.Contains(superWorker);

    void CreateWorkers()
    {
        var slots = CurrentLevel.GetArea(areaId)?.NumberOfWorkers ?? 0;
        for (var workerId = 0; workerId < slots; workerId++) AddNewActiveWorker(workerId);
    }

    Worker? Find(int workerId) => activeWorkers.Find(worker => worker.WorkerId == workerId);

    // By index: a super worker may be sent away by the very decision that the news sets off.
    void Broadcast<T>(T news, Action<Worker, T> tell)
    {
        for (var i = 0; i < activeWorkers.Count; i++) tell(activeWorkers[i], news);
        for (var i = 0; i < activeSuperWorkers.Count; i++) tell(activeSuperWorkers[i], news);
    }
}

/// <summary>The worker manager of the first layout.</summary>
public sealed class WorkerManagerArea1 : WorkerManager;
