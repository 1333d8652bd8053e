namespace Korvelin.Core;

/// <summary>The privacy setting of Facebook's advert network.</summary>
public interface IAudienceNetwork
{
    void SetDataProcessingOptions(string[] options, int? country = null, int? state = null);
}
