namespace Gloam.Engine;

/// <summary>The calls a state behaviour gets from its animator; each member is named after its method.</summary>
internal enum StateHook
{
    OnStateEnter,
    OnStateUpdate,
    OnStateExit,
}
