namespace Sorvan.Client;

public delegate void Delegate_ConfirmReceive(bool bConfirm);

public delegate void Delegate_ConfirmReceive_Check(bool bConfirm, bool bCheck);
