namespace Quorvale.Game.Producers;

// TODO(Producers): the worker pool.
public sealed class WorkerHelper : Manager<WorkerHelper>;
