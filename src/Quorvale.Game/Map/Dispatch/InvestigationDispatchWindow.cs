namespace Quorvale.Game.Map.Dispatch;

/// <summary>Anybody can take statements.</summary>
public sealed class InvestigationDispatchWindow : DispatchWindowSingletone<InvestigationDispatchWindow>;
