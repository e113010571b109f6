namespace Varnel;

/// <summary>JSON for any value, as the single member "value" of an object.</summary>
public static class Json
{
    public static string Write<T>(T obj) => Engine.Json.Write(new JsonMapper<T>(obj));

    /// <inheritdoc cref="Engine.Json.Read{T}"/>
    public static T? Read<T>(string json) => Engine.Json.Read<JsonMapper<T>>(json) is { } mapper ? mapper.value : default;

    /// <summary>The object around the value.</summary>
    public sealed class JsonMapper<T>(T value)
    {
        public T value = value;
    }
}
