/*
 * Carries one HTTP request through up to three attempts. StartRequest hands an Attempt routine to
 * QFWebRequestManager, which runs or queues it; Attempt watches the transport frame by frame and
 * ends in Complete or TimeOut. TimeOut either asks the manager to run a fresh Attempt or gives up,
 * and both endings go through Finish, which frees the manager's slot and then raises
 * OnRequestDone. The state field guards the entry points: StartRequest acts only from None,
 * StopRequest only while Pending.
 */
using QF.Base.TestMode;

namespace QF.WebRequest.Core;

/// <summary>
/// None is both the starting value and what StopRequest goes back to, so a stopped request can be
/// started again; after Timeout or Completed neither call has an effect.
/// </summary>
public enum QFWebRequestState
{
    None,
    Pending,
    Timeout,
    /// <summary>
    /// Also set for an answer that carries an error; HasError in the response tells the two apart.
    /// </summary>
    Completed,
}

/// <summary>
/// Sees a request through. Only a stall is retried: an attempt is dropped after 8, then 12, then 16 seconds of game
/// time without progress, and a request that keeps moving may take as long as it likes.
/// </summary>
public abstract class QFWebRequestInternal
{
    private const string ForcedRegionParameter = "forcedregion";
    private const int RequestTimeOut = 8;
    private const int TimeOutGrowth = 4;
    private const int RequestAttemptsLimit = 3;

    private const string ClassName = nameof(QFWebRequestInternal);

    private readonly QFWebRequest.Configuration configuration;
    private readonly string address;
    private QFWebRequestState state;
    private HttpExchange? transport;
    private int attempts;

    private protected QFWebRequestInternal(QFWebRequest.Configuration configuration)
    {
        this.configuration = configuration;
        address = WithForcedRegion(configuration.Url);
        if (configuration.AutoStart)
            StartRequest();
    }

    public event Action<QFWebRequestResponseData>? OnRequestDone;

    /// <summary>Carries the number of attempts made so far.</summary>
    public event Action<int>? OnRequestWillRestart;

    public void StartRequest()
    {
        if (state != QFWebRequestState.None)
            return;
        state = QFWebRequestState.Pending;
        QFWebRequestManager.Instance.StartRequest(this, Attempt());
    }

    /// <summary>Drops a request that has not ended. No notification follows.</summary>
    public void StopRequest()
    {
        if (state != QFWebRequestState.Pending)
            return;
        state = QFWebRequestState.None;
        QFWebRequestManager.Instance.StopRequest(this);
        // Still null while the request waits in the manager's queue.
        transport?.Abort();
    }

    private static string WithForcedRegion(string url)
    {
        // A malformed or relative address is returned as it is, because AddParametersToUrl builds
        // an absolute Uri from the text and would throw.
        if (
            QFBaseTestMode.ForcedRegion == QFBaseTestModeForcedRegion.None
            || !Uri.TryCreate(url, UriKind.Absolute, out _)
        )
            return url;

        string region = QFBaseTestMode.ForcedRegion.ToString().ToLowerInvariant();
        url = QFWebRequestUtils.AddParametersToUrl(url, new() { [ForcedRegionParameter] = region });
        QFWebRequestLogger.Log(
            ClassName,
            $"Added \"{ForcedRegionParameter}\" parameter with a value of \"{region}\" to the request: {OutsideAddress.ForLog(url)}"
        );
        return url;
    }

    /// <summary>
    /// As an iterator it does nothing until the manager's routine first advances it, so a queued
    /// request has neither opened a transport nor used up an attempt.
    /// </summary>
    private IEnumerator<Wait> Attempt()
    {
        // The old count sets the limit: 8 + 4 * 0 = 8, then 8 + 4 * 1 = 12. From here on attempts
        // includes the one under way, and TimeOut relies on that.
        int timeOut = RequestTimeOut + TimeOutGrowth * attempts++;
        transport = configuration.CreateTransport(address).Send();

        long progress = 0;
        float stalled = 0;
        while (transport.Answer is null && stalled < timeOut)
        {
            yield return Wait.NextFrame;
            (long before, progress) = (progress, transport.BytesMoved);
            // With a limit of 8, a request that stalls for 7 seconds and then moves one byte gets
            // a full 8 seconds again.
            stalled = progress == before ? stalled + Time.Delta : 0;
        }

        // Looking at the answer first lets one that arrives in the same frame as the limit still
        // count.
        if (transport.Answer is { } answer)
            Complete(answer);
        else
            TimeOut();
    }

    private void TimeOut()
    {
        transport!.Abort();
        if (attempts >= RequestAttemptsLimit)
        {
            Finish(QFWebRequestState.Timeout, new() { Error = "Request timeout" });
            return;
        }

        QFWebRequestLogger.Log(
            ClassName,
            $"Request timed out and will restart. Restart count: {attempts}. Url: {configuration.AddressForLog(configuration.Url)}"
        );
        Guard.Run(() => OnRequestWillRestart?.Invoke(attempts));
        // A handler may just have called StopRequest, which leaves state at None, and then no new
        // attempt may begin.
        if (state == QFWebRequestState.Pending)
            QFWebRequestManager.Instance.RestartRequest(this, Attempt());
    }

    private void Complete(HttpAnswer answer)
    {
        if (answer.Error is not null)
            QFWebRequestLogger.LogError(
                ClassName,
                $"IsNetworkError: {answer.IsNetworkError} | IsHttpError: {answer.IsHttpError} | ErrorInfo: {answer.Error} | Url: {configuration.AddressForLog(address)}"
            );
        else if (QFLogger.IsEnabled)
            QFWebRequestLogger.Log(
                ClassName,
                $"Url: {configuration.AddressForLog(address)} | Response Code:{answer.Status} | Response Data: {configuration.ForLog(answer.BodyForLog)}"
            );
        Finish(QFWebRequestState.Completed, answer);
    }

    private void Finish(QFWebRequestState outcome, HttpAnswer answer)
    {
        // Set before the handlers run, so a StopRequest call from one of them does nothing.
        state = outcome;
        QFWebRequestManager.Instance.StopRequest(this);
        OnRequestDone?.Invoke(
            new()
            {
                ResponseCode = answer.Status,
                RequestUrl = configuration.Url,
                HasError = answer.Error is not null,
                ErrorMessage = answer.Error,
                ResponseHeaders = answer.Headers,
                UriData = answer.Address ?? (Uri.TryCreate(address, UriKind.Absolute, out Uri? asked) ? asked : null),
                TextData = answer.Text,
                BinaryData = answer.Body,
                CustomData = configuration.CustomData,
                WebRequest = transport,
            }
        );
    }
}
