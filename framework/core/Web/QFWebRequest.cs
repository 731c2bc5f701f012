using System.Text;
using QF.WebRequest.Core;

namespace QF.WebRequest;

/// <summary>
/// One HTTP request of the framework. It starts when it is made, unless its configuration says otherwise, and never
/// answers in the same call: subscribe to <see cref="QFWebRequestInternal.OnRequestDone"/> afterwards.
/// </summary>
public sealed class QFWebRequest(QFWebRequest.Configuration configuration) : QFWebRequestInternal(configuration)
{
    public abstract class Configuration(string requestType, string url, Dictionary<string, string>? headers)
    {
        public string Url = url;
        public Dictionary<string, string> Headers = headers ?? [];

        /// <summary>The caller's own tag, handed back in the response.</summary>
        public string CustomData = "";
        public bool AutoStart = true;

        public string RequestType { get; } = requestType;

        /// <summary>True when the address itself grants something (a one-time code), so that it is never logged.</summary>
        public bool AddressIsSecret;

        /// <summary>The address as it may be logged: never its query, which carries the ids of the user and device.</summary>
        public string AddressForLog(string address) => AddressIsSecret ? "(left out)" : OutsideAddress.ForLog(address);

        /// <summary>The reply as it may be logged: the answer to a request with credentials can hold secrets.</summary>
        public string ForLog(string reply) =>
            Headers.Keys.Contains("Authorization", StringComparer.OrdinalIgnoreCase) ? "(left out)" : reply;

        internal abstract HttpExchange CreateTransport(string address);
    }

    public sealed class GetRequestConfiguration(string url, Dictionary<string, string>? headers = null)
        : Configuration("GET", url, headers)
    {
        internal override HttpExchange CreateTransport(string address) => new(address) { Headers = new(Headers) };
    }

    public sealed class PostRequestConfiguration(
        string url,
        Dictionary<string, string>? headers,
        string requestBody,
        string contentType
    ) : Configuration("POST", url, headers)
    {
        public string RequestBody = requestBody;

        /// <summary>With at least one section, this is sent in place of <see cref="RequestBody"/>.</summary>
        public List<FormSection> FormData = [];
        public string ContentType = contentType;

        public PostRequestConfiguration(string url, string requestBody, string contentType)
            : this(url, headers: null, requestBody, contentType) { }

        public PostRequestConfiguration(string url, Dictionary<string, string>? headers, List<FormSection> formData)
            : this(url, headers, requestBody: "", contentType: "") => FormData = formData;

        internal override HttpExchange CreateTransport(string address) =>
            string.IsNullOrWhiteSpace(RequestBody)
                ? new(address)
                {
                    Headers = new(Headers),
                    Form = FormData,
                    Body = [],
                }
                : new(address)
                {
                    Headers = new(Headers),
                    Form = FormData,
                    Body = Encoding.UTF8.GetBytes(RequestBody),
                    ContentType = ContentType,
                };
    }
}
