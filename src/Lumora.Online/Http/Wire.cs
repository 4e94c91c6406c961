using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Online.Http;

/// <summary>What the client and the server say to each other. Calls after the sign-in carry the session token as a bearer token.</summary>
public static class Wire
{
    public const string SignIn = "v1/sign-in";
    public const string AnonymousSignIn = "v1/sign-in/anonymous";
    public const string Name = "v1/name";
    public const string File = "v1/file";
    public const string Score = "v1/score";
    public const string Rows = "v1/rows";

    /// <summary>Marks every answer of the server.</summary>
    public const string ServiceHeader = "Lumora-Online";

    internal static JsonSerializerOptions Json { get; } = Configure(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Configure(JsonSerializerOptions json)
    {
        json.RespectNullableAnnotations = true;
        json.RespectRequiredConstructorParameters = true;
        json.NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals;
        json.Converters.Add(new JsonStringEnumConverter());
        return json;
    }

    public sealed record SignInRequest(string Environment, string Credential);

    public sealed record AnonymousSignInRequest(string Environment, string? Token);

    public sealed record NameRequest(string Name);

    public sealed record ScoreRequest(string Board, double Score);

    public sealed record Refusal(OnlineError Error, string Message);
}
