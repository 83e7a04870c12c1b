namespace Sorvan.Client;

/// <summary>Sees that analytics events left over from an earlier run are never sent.</summary>
public static class CachingController
{
    public static string m_CacheFilePath => Profile.Current.PathOf("eventcache");

    public static void ClearEventCache()
    {
        if (File.Exists(m_CacheFilePath))
            File.Delete(m_CacheFilePath);
    }
}
