namespace Ostrevan.Mock.Twins;

/// <summary>What a twin does with the caller's cancellation source when it hands a call to the production service.</summary>
public enum Cancellation
{
    /// <summary>Cancelling the caller's source cancels the request.</summary>
    Passed,

    /// <summary>The request makes a source of its own, so it runs to its end whatever the caller does.</summary>
    Dropped,
}
