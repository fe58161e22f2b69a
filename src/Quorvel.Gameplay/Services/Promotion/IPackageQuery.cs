namespace Quorvel.Gameplay;

/// <summary>A host that can tell which other apps are installed. On any other, none counts as installed.</summary>
public interface IPackageQuery
{
    bool IsPackageInstalled(string packageId);
}
