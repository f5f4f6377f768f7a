/// <summary>Both play controllers take their part in the clear chains through the steps they already have.</summary>
public abstract partial class GameControllerBase : IClearSteps
{
}
