using System.Text.Json;

namespace Saltport.Kits.Services;

/// <summary>The advert publisher and privacy page of the builds whose package id contains any of these texts.</summary>
public sealed record PublisherRow(string[] Packages, string PublisherId, string PrivacyPage);

/// <summary>Where the outside services are, from an optional file in the data folder. An address that is empty leads nowhere.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    public static ServiceSettings Current => Runtime.Get<Loaded>().Settings;

    public string PromotionServer { get; init; } = "";
    public string StatisticsServer { get; init; } = "";
    public string Store { get; init; } = "";
    public string RatingPage { get; init; } = "";
    public string SupportAddress { get; init; } = "";
    public PublisherRow[] Publishers { get; init; } = [];

    /// <summary>The first row that matches.</summary>
    public PublisherRow? PublisherOf(string package) =>
        Publishers.FirstOrDefault(row => row?.Packages.Any(part => !string.IsNullOrEmpty(part) && package.Contains(part)) == true);

    static ServiceSettings Read(string path)
    {
        try
        {
            if (!File.Exists(path)) return new();
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true,
            }) ?? new();
        }
        catch (JsonException slip)
        {
            Log.Warning($"{path} is malformed at line {slip.LineNumber + 1}, column {slip.BytePositionInLine + 1}; the defaults are used.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read, so the defaults are used: {failure.Message}");
        }
        return new();
    }

    sealed class Loaded
    {
        public readonly ServiceSettings Settings = Read(Path.Combine(App.DataFolder, FileName));
    }
}
