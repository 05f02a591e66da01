namespace Moltra.Ui;

// TODO
public class MoneyInformation : Component { public void AddMoney(string amount) { } }
