namespace Tavik.Services;

/// <summary>An outside service refused a request or could not be reached.</summary>
public class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
